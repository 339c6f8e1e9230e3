/*
 * Measures the bar's full width on the first frame, jumps straight to the target once, then moves
 * towards it frame by frame.
 */
namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>A bar whose width runs after a target at a limited speed.</summary>
public sealed class HCSizeProgressView : Component
{
    public Node? progress;
    public float originWidth;
    public float targetValue;

    /// <summary>Pixels a second.</summary>
    public float speed;

    private Node Bar => progress ??= Node;

    public void SetProgress(float koef) => targetValue = Math.Clamp(koef, 0, 1);

    protected override void OnFirstFrame()
    {
        originWidth = Bar.Size.X;
        Bar.Size = Bar.Size with { X = originWidth * targetValue };
    }

    protected override void OnFrame()
    {
        SetProgress(targetValue);
        var step = speed * Time.Delta;
        // Clamping the target to one step around the current width prevents overshoot: at speed
        // 400, a frame of 0.1 seconds moves at most 40 pixels.
        Bar.Size = Bar.Size with { X = Math.Clamp(targetValue * originWidth, Bar.Size.X - step, Bar.Size.X + step) };
    }
}
