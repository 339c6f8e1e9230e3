namespace Mossgrip.Game.DressUp.Baking;

/// <summary>A live picture of one subtree alone, on nothing, as far as it lies within a UI node's rectangle.</summary>
public sealed record SubtreeView(Node Subject, Node Frame)
{
    public Pixels Read() => World.Current.Renderer.Capture(Frame.WorldRect, Subject);
}
