/*
 * Runs a blink cycle on two timers and shows or hides the closed-eyes node to match. A timer below
 * zero has run out; when both have, the present eye state picks the one to arm next: the fixed
 * closed time or a random open time. With random blinking off, the timers stand still and
 * isEyesClosed is applied as it was last set.
 */
namespace Mossgrip.Core.Widgets;

/// <summary>The base of a face that shows its closed eyes now and then, for a moment.</summary>
public abstract class BlinkingEyes : Component
{
    public Node? eyesClosed;
    public bool isBlinkingRandom = true;
    public float eyesClosingTime = 0.5f;
    public float blinkRandomTimeMin = 0.5f;
    public float blinkRandomTimeMax = 2;
    public float timeToCloseEyes;
    public float timeToOpenEyes;
    public bool isEyesClosed;

    public virtual void UpdateEyes()
    {
        if (isBlinkingRandom)
        {
            Blink();
        }

        eyesClosed?.SetActive(isEyesClosed);
    }

    protected override void OnFrame() => UpdateEyes();

    private void Blink()
    {
        if (timeToCloseEyes >= 0)
        {
            timeToCloseEyes -= Time.Delta;
            // The flag turns on only in the frame where the timer passes zero; until then it keeps
            // its value.
            isEyesClosed |= timeToCloseEyes < 0;
        }
        else if (timeToOpenEyes >= 0)
        {
            timeToOpenEyes -= Time.Delta;
            isEyesClosed &= timeToOpenEyes >= 0;
        }
        else if (isEyesClosed)
        {
            timeToOpenEyes = eyesClosingTime;
        }
        else
        {
            timeToCloseEyes = float.Lerp(blinkRandomTimeMin, blinkRandomTimeMax, World.Random.NextSingle());
        }
    }
}
