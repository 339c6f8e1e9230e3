namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Blinks a cat's eyes now and then.</summary>
public sealed class HCEyeView : Component
{
    public Node? eyesClosed;
    public Node? eyesOpened;
    public bool isBlinkingRandom = true;
    public float eyesClosingTime = 0.5f;
    public float blinkRandomTimeMax = 2;
    public float blinkRandomTimeMin = 0.5f;
    public float timeToCloseEyes;
    public float timeToOpenEyes;
    public bool isEyesClosed;

    public void UpdateEyes()
    {
        if (isBlinkingRandom)
        {
            Blink();
        }

        eyesClosed?.SetActive(isEyesClosed);
        eyesOpened?.SetActive(!isEyesClosed);
    }

    protected override void OnFrame() => UpdateEyes();

    private void Blink()
    {
        if (timeToCloseEyes >= 0)
        {
            timeToCloseEyes -= Time.Delta;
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
