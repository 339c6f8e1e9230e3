namespace Mossgrip.Engine.Drawing;

/// <summary>The graphics, and the subtrees, whose look has changed since the last frame that was drawn.</summary>
internal sealed class Redraws
{
    private readonly List<Graphic> graphics = [];
    private readonly List<Node> nodes = [];

    public bool IsEmpty => graphics.Count == 0 && nodes.Count == 0;

    public void Mark(Graphic graphic)
    {
        if (!graphic.IsMarked)
        {
            graphic.IsMarked = true;
            graphics.Add(graphic);
        }
    }

    public void Mark(Node node)
    {
        if (!node.IsMarked)
        {
            node.IsMarked = true;
            nodes.Add(node);
        }
    }

    /// <summary>Every marked graphic, those of the marked subtrees included, each once; the marks stay until <see cref="Clear"/>.</summary>
    public List<Graphic> Graphics()
    {
        foreach (var node in nodes)
        {
            MarkShown(node);
        }

        return graphics;
    }

    public void Clear()
    {
        foreach (var graphic in graphics)
        {
            graphic.IsMarked = false;
        }

        foreach (var node in nodes)
        {
            node.IsMarked = false;
        }

        graphics.Clear();
        nodes.Clear();
    }

    /// <summary>Hidden nodes are left out: what was hidden in this frame has marked itself on the way.</summary>
    private void MarkShown(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic graphic)
            {
                Mark(graphic);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                MarkShown(node.Children[i]);
            }
        }
    }
}
