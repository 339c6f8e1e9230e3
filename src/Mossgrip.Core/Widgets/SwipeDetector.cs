/*
 * Polls the pointer each frame and hands its position to the base class: a press sets the start,
 * and a hold or release tests for a swipe.
 */
namespace Mossgrip.Core.Widgets;

/// <summary>Reports one swipe for each press, anywhere on the screen.</summary>
public sealed class SwipeDetector : SwipeDetectorBase
{
    private bool isDone;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.WasPressed)
        {
            Begin(input.PointerPosition);
            isDone = false;
        }

        // After a reported swipe, isDone stops further checks until the next press. Holding counts
        // only when detection need not wait for the release.
        if (!isDone && (input.WasReleased || (input.IsHeld && !detectSwipeOnlyAfterRelease)))
        {
            isDone = Check(input.PointerPosition);
        }
    }
}
