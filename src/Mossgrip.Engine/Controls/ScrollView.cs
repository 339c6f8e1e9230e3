/*
 * Moves the content at once while it is dragged, and adds up the movement so that the late frame
 * step can work out a speed. After release, or a turn of the wheel, that speed carries the content
 * on until it fades. All movement goes through Move, which keeps within the edges.
 */
using Mossgrip.Engine.Interaction;
using Mossgrip.Engine.Motion;

namespace Mossgrip.Engine.Controls;

/// <summary>Scrolls a child by drag and wheel wherever it is larger than this node, and lets it glide to rest.</summary>
public sealed class ScrollView(Node content) : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 5;
    private const float WheelSpeed = 1100;
    private const float RestSpeed = 8;
    private const float SpeedSmoothing = 20;

    private Vector2 velocity;
    /// <summary>
    /// A sum, as one frame may bring several drag events.
    /// </summary>
    private Vector2 draggedThisFrame;
    private bool isDragged;

    public Node Content { get; } = content;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Content.StopTweens();
        (isDragged, velocity) = (true, default);
    }

    public void OnDrag(PointerEvent pointer)
    {
        draggedThisFrame += pointer.Delta;
        Move(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches)
    {
        Content.StopTweens();
        velocity.Y -= notches * WheelSpeed;
    }

    /// <summary>Ends the glide, for a caller that is about to move the content itself.</summary>
    public void Halt() => velocity = default;

    protected override void OnDisable() => (isDragged, velocity) = (false, default);

    protected override void OnLateFrame()
    {
        var step = Time.UnscaledDelta;
        if (isDragged && step > 0)
        {
            // Moves part of the way to the latest speed, 0.4 at a step of 0.02 s, so one jerky
            // frame does not decide the glide.
            velocity = Vector2.Lerp(velocity, draggedThisFrame / step, Math.Min(1, SpeedSmoothing * step));
        }
        else if (velocity.Length() > RestSpeed)
        {
            Move(velocity * step);
            // Exponential, so the glide slows alike at any frame rate.
            velocity *= MathF.Exp(-Friction * step);
        }

        draggedThisFrame = default;
    }

    private void Move(Vector2 delta)
    {
        var corner = Content.LocalPosition.XY() + Content.Rect.Min;
        var slack = Content.Size - Node.Size;
        // With 500 of content in a node of 300, the corner may lie from 200 below the node's
        // minimum up to it.
        var allowed = Vector2.Clamp(corner + delta, Node.Rect.Min - Vector2.Max(slack, default), Node.Rect.Min) - corner;
        Content.AnchoredPosition += new Vector2(slack.X > 0 ? allowed.X : 0, slack.Y > 0 ? allowed.Y : 0);
    }
}
