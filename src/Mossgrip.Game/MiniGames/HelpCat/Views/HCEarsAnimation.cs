namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Twitches a cat's ears, the two in mirror image.</summary>
public sealed class HCEarsAnimation : Component
{
    public Node leftEar = null!;
    public Node rightEar = null!;
    public float minAngle;
    public float maxAngle;
    public float pauseBetweenAnimation;

    /// <summary>Seconds from the end of one twitch to the end of the next, the pause included.</summary>
    public float speed;
    public float targetAngle;
    public float currentAngle;
    public float currentTime;
    public bool isAnimating;

    protected override void OnFirstFrame() => currentTime = pauseBetweenAnimation;

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        if (currentTime < pauseBetweenAnimation)
        {
            return;
        }

        if (!isAnimating)
        {
            (targetAngle, isAnimating) = (float.Lerp(minAngle, maxAngle, World.Random.NextSingle()), true);
        }

        if (currentTime < speed)
        {
            currentAngle = targetAngle * currentTime / speed;
        }
        else
        {
            (currentAngle, currentTime, isAnimating) = (0, 0, false);
        }

        (leftEar.Angle, rightEar.Angle) = (currentAngle, -currentAngle);
    }
}
