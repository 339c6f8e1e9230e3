/*
 * Measures the pointer's move from a stored start and reports a direction once the longer axis
 * exceeds the minimum. Derived classes call Begin at the press and Check at later positions.
 */
namespace Mossgrip.Core.Widgets;

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Tells a swipe, and its direction, from two places of the pointer.</summary>
public abstract class SwipeDetectorBase : Component
{
    public Action<SwipeDirection>? onSwipe;
    public float minDistanceForSwipe = 20;
    public bool detectSwipeOnlyAfterRelease;

    private Vector2 start;
    private Vector2 current;

    public float VerticalMovementDistance() => Math.Abs(current.Y - start.Y);

    public float HorizontalMovementDistance() => Math.Abs(current.X - start.X);

    public bool IsVerticalSwipe() => VerticalMovementDistance() > HorizontalMovementDistance();

    /// <summary>
    /// The limit itself is not enough: with 20, a move of 20 is no swipe and 21 is.
    /// </summary>
    public bool SwipeDistanceCheck() => Math.Max(VerticalMovementDistance(), HorizontalMovementDistance()) > minDistanceForSwipe;

    protected void Begin(Vector2 position) => start = current = position;

    /// <summary>Reports the swipe that ends here, if it is one.</summary>
    protected bool Check(Vector2 position)
    {
        current = position;
        if (!SwipeDistanceCheck())
        {
            return false;
        }

        // The longer axis decides, a tie counts as horizontal, and larger Y is up. From (100, 100)
        // to (110, 130) is 10 across and 30 up, so Up.
        onSwipe?.Invoke(IsVerticalSwipe()
            ? current.Y > start.Y ? SwipeDirection.Up : SwipeDirection.Down
            : current.X > start.X ? SwipeDirection.Right : SwipeDirection.Left);
        // A further check without a new Begin measures from here, not from the old start.
        start = current;
        return true;
    }
}
