namespace Mossgrip.Core.Widgets;

/// <summary>A drawn hand in place of the system's pointer.</summary>
public sealed class HandCursorView : Component
{
    /// <summary>Shown while the button is held.</summary>
    public Node handUp = null!;

    public Node handDown = null!;

    protected override void OnFirstFrame() => World.Platform.IsPointerVisible = false;

    protected override void OnFrame()
    {
        Node.Position = World.Input.PointerPosition.WithZ();
        handUp.SetActive(World.Input.IsHeld);
        handDown.SetActive(!World.Input.IsHeld);
    }
}
