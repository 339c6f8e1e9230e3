namespace Mossgrip.Engine;

/// <summary>The words that templates are written in. Each returns the node, so that they chain.</summary>
public static class NodeBuilding
{
    /// <summary>Builds the template and attaches it under the parent, or at the root of the scene.</summary>
    public static Node Instantiate(this Template template, Node? parent = null) => template().Under(parent ?? World.Current.Scenes.Root);

    public static Node Under(this Node node, Node parent)
    {
        node.SetParent(parent);
        return node;
    }

    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static Node With(this Node node, params IEnumerable<Component> components)
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    public static Node With<T>(this Node node, T component, out T field)
        where T : Component
    {
        field = node.Add(component);
        return node;
    }

    /// <summary>Hands the node out to a controller's field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Hands one of the node's components out to a controller's field.</summary>
    public static Node As<T>(this Node node, out T field)
        where T : Component?
    {
        field = node.Components.OfType<T>().First();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Places the node's pivot at an offset from a point of its parent, one of <see cref="Anchor"/>.</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        return node.At(x, y);
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.Angle = degrees;
        return node;
    }

    /// <summary>Fills the parent, less the given margins.</summary>
    public static Node Stretched(this Node node, float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return node;
    }

    /// <summary>Keeps the node out of its parent's layout.</summary>
    public static Node Floating(this Node node)
    {
        node.IgnoresLayout = true;
        return node;
    }
}
