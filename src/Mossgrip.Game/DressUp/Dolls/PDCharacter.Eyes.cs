/*
 * Turns an eye command for this doll into two flags and a closed-eyes layer. BlinkOff also opens
 * the eyes, while Open and Close leave the blinking flag alone.
 */
namespace Mossgrip.Game.DressUp.Dolls;

// What the story tells her eyes to do.
public sealed partial class PDCharacter
{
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
}
