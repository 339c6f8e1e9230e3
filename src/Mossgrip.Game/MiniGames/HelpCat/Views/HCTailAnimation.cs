/*
 * Each frame picks a target angle, from Wag or, once HCDragHandler.SitIn sets isPressed, the fixed
 * pressedAngle, and eases the tail towards it.
 */
namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Wags a cat's tail, and curls it round the cat once that sits in a box.</summary>
public sealed class HCTailAnimation : Component
{
    public Node tail = null!;
    public float minAngle = -30;
    public float maxAngle = 30;
    public float waggingSpeed = 1;
    public float minPauseWaggingTime = 1;
    public float maxPauseWaggingTime = 2;
    public float pressedAngle = -115;
    public bool isPressed;
    public float currentAngle;
    public float waggingTime;
    public float currentTime;

    /// <summary>The angle that the tail is easing towards.</summary>
    public float targetRotation;

    protected override void OnFirstFrame() =>
        (targetRotation, waggingTime) = (tail.LocalEuler.Z, Between(minPauseWaggingTime, maxPauseWaggingTime));

    protected override void OnFrame()
    {
        targetRotation = isPressed ? pressedAngle : Wag();
        // Covers a share of the remaining angle, capped at 1 so that a long frame lands on the
        // target and not past it.
        tail.Angle = float.Lerp(tail.LocalEuler.Z, targetRotation, Math.Min(1, waggingSpeed * Time.Delta));
    }

    private float Wag()
    {
        currentTime += Time.Delta;
        if (currentTime >= waggingTime)
        {
            (currentAngle, waggingTime, currentTime) = (Between(minAngle, maxAngle), Between(minPauseWaggingTime, maxPauseWaggingTime), 0);
        }

        // Ramps from 0 towards currentAngle, then starts over: with angle 20 and time 2, one
        // second in gives 10. The reset above keeps the ratio below 1.
        return currentAngle * currentTime / waggingTime;
    }

    private float Between(float min, float max) => float.Lerp(min, max, World.Random.NextSingle());
}
