using Mossgrip.Engine.Controls;
using Mossgrip.Engine.Drawing;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>
/// A picture whose layers become nodes: a sprite at the centre of its pixels, a group at the centre of its layers.
/// Children are listed topmost first, and hidden layers start inactive.
/// </summary>
public sealed class LayeredPicture
{
    private readonly PictureAsset asset;
    private readonly Dictionary<PictureLayer, int> indices = new(ReferenceEqualityComparer.Instance);
    private readonly PictureLayer root;

    internal LayeredPicture(PictureAsset asset)
    {
        (this.asset, root) = (asset, asset.Root);
        foreach (var layer in PictureAsset.Flatten(root))
        {
            indices[layer] = indices.Count;
        }
    }

    /// <summary>The page, in pixels.</summary>
    public Vector2 Size => new(root.Bounds.Width, root.Bounds.Height);

    /// <summary>A detached tree of sprite renderers, ordered as the file draws them, with its root at a point of the page.</summary>
    public Node BuildSprites(Vector2 origin, int firstOrder = 0) => Build(root, Size * origin, 1 / Screen.PixelsPerUnit, (node, layer) =>
    {
        if (layer.Image is not null)
        {
            node.Add(new SpriteRenderer { Sprite = SpriteOf(layer), Order = firstOrder + indices[layer] });
        }
    });

    /// <summary>A detached tree of UI images, none of which blocks presses, whose root has the size of the page.</summary>
    public Node BuildImages() => Build(root, Size / 2, 1, (node, layer) =>
    {
        node.Sized(layer.Bounds.Width, layer.Bounds.Height);
        if (layer.Image is not null)
        {
            node.Add(new Image { Sprite = SpriteOf(layer), BlocksPresses = false });
        }
    });

    private Sprite SpriteOf(PictureLayer layer) => new(layer.Name, new Vector2(layer.Bounds.Width, layer.Bounds.Height), asset, indices[layer]);

    private Vector2 CentreOf(SKRectI bounds) => new((bounds.Left + bounds.Right) / 2f, Size.Y - (bounds.Top + bounds.Bottom) / 2f);

    private Node Build(PictureLayer layer, Vector2 place, float unitsPerPixel, Action<Node, PictureLayer> dress)
    {
        var node = new Node(layer.Name) { TopmostChildFirst = true };
        dress(node, layer);
        node.SetActive(!layer.IsHidden);
        foreach (var child in layer.Children.Reverse())
        {
            var childPlace = CentreOf(child.Bounds);
            Build(child, childPlace, unitsPerPixel, dress).Under(node).AnchoredPosition = (childPlace - place) * unitsPerPixel;
        }

        return node;
    }
}
