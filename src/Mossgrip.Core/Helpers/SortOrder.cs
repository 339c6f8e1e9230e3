namespace Mossgrip.Core.Helpers;

/// <summary>Gives its node's graphic a drawing order while it is being edited; in the game it does nothing.</summary>
public sealed class SortOrder : Component
{
    public int sortingOrder = 100;

    /// <summary>The name of the sorting layer. The world has only one, so it does not change the drawing.</summary>
    public string layer = "";

    public Graphic? vfxRenderer;

    protected override void OnFrame()
    {
        if (World.App.IsEditor)
        {
            vfxRenderer = Node.Get<Graphic>();
            vfxRenderer?.Order = sortingOrder;
        }
    }
}
