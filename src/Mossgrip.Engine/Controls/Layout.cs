namespace Mossgrip.Engine.Controls;

/// <summary>Something that places nodes in the layout step of every frame.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>The base of the groups that arrange their node's active children.</summary>
public abstract class Layout : Component, ILayout
{
    /// <summary>Brings a node's size, and the places of its children, up to date now.</summary>
    public static void Rebuild(Node node)
    {
        if (node.Get<Label>() is { GrowsToFit: true } label)
        {
            node.Size = node.Size with { Y = label.Layout.Size.Y };
        }

        if (node.Get<Layout>() is { Enabled: true } group)
        {
            group.Arrange();
        }
    }

    public abstract void Arrange();

    internal static void ArrangeAll(World world)
    {
        foreach (var layout in world.Live<ILayout>())
        {
            if (layout is Component { IsActiveAndEnabled: true })
            {
                layout.Arrange();
            }
        }
    }

    protected static bool IsArranged(Node child) => child is { IsActive: true, IgnoresLayout: false };

    /// <summary>Puts a child's top left corner at an offset (y downwards) from this node's top left corner.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        var corner = new Vector2(Node.Rect.X + offset.X, Node.Rect.YMax - offset.Y - child.Size.Y);
        child.LocalPosition = (corner + child.Pivot * child.Size).WithZ();
    }
}
