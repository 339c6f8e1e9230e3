namespace Mossgrip.Game.DressUp.Dolls;

// Her blinking.
public sealed partial class PDCharacter
{
    public Node? eyesClosed;
    public bool isBlinkingRandom = true;
    public float eyesClosingTime = 0.5f;
    public float blinkRandomTimeMin = 0.5f;
    public float blinkRandomTimeMax = 2;
    public float timeToCloseEyes;
    public float timeToOpenEyes;
    public bool isEyesClosed;

    public void Handle(EyesControlMsg ev)
    {
        if (!IsFor(ev))
        {
            return;
        }

        (isBlinkingRandom, isEyesClosed) = ev.type switch
        {
            EyesControlMsg.Type.BlinkOn => (true, isEyesClosed),
            EyesControlMsg.Type.BlinkOff => (false, false),
            _ => (isBlinkingRandom, ev.type == EyesControlMsg.Type.Close),
        };
        eyesClosed?.SetActive(isEyesClosed);
    }

    protected override void OnFrame()
    {
        if (isBlinkingRandom)
        {
            Blink();
        }

        eyesClosed?.SetActive(isEyesClosed);
    }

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
