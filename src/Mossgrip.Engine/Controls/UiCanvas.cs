namespace Mossgrip.Engine.Controls;

/// <summary>Makes its node the whole screen, in pixels, drawn over the world in the order of the tree.</summary>
public sealed class UiCanvas(int order = 0) : Component
{
    /// <summary>Among canvases, higher lies in front.</summary>
    public int Order { get; } = order;

    internal override void OnAdded() => (Node.IsScreen, Node.SizeDelta) = (true, Screen.Size);
}
