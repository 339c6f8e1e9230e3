using Mossgrip.Core.Localization;

namespace Mossgrip.Game.Theme;

/// <summary>The few parts that every template is made of. Words are given as keys of the text tables.</summary>
public static partial class Ui
{
    private const float PanelRadius = 56;
    private const float CardRadius = 32;
    private const float LineOfText = 1.3f;

    public static Node Canvas(string name, int order = CanvasOrder.Scene) => new Node(name).With(new UiCanvas(order));

    /// <summary>Covers its parent with a colour, and blocks presses.</summary>
    public static Node Sheet(Color color) => new Node("Sheet").Stretched().With(new Image { Color = color });

    /// <summary>A sprite at its own size, or at the given height. Presses pass through it.</summary>
    public static Node Picture(string sprite, float? height = null)
    {
        var picture = Assets.Sprite(sprite);
        var size = picture.Size * (height / picture.Size.Y ?? 1);
        return new Node(Path.GetFileName(sprite)).Sized(size.X, size.Y).With(new Image { Sprite = picture, KeepsAspect = true, BlocksPresses = false });
    }

    /// <summary>A sheet of paper with the ink line and a lip.</summary>
    public static Node Panel(float width, float height, Color? fill = null) =>
        new Node("Panel").Sized(width, height).With(Chunky(fill ?? Palette.Paper, PanelRadius));

    /// <summary>A flat, tinted area inside a panel.</summary>
    public static Node Card(float width, float height, Color? fill = null) => new Node("Card").Sized(width, height)
        .With(new Box { Fill = fill ?? Palette.Cream, Radius = CardRadius, Line = Palette.Sand, LineWidth = 3 });

    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        new Node("Row").With(new StackLayout { IsHorizontal = true, Spacing = spacing }).With(children);

    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        new Node("Column").With(new StackLayout { Spacing = spacing }).With(children);

    /// <summary>One bold line for code to fill.</summary>
    public static Node Heading(out Label label, float size = Metrics.HeadingSize, float width = Metrics.ContentWidth) =>
        new Node("Heading").Sized(width, size * LineOfText).With(new Label { FontSize = size, Bold = true, Color = Palette.Ink }, out label);

    public static Node Heading(string key, float size = Metrics.HeadingSize, float width = Metrics.ContentWidth) =>
        Heading(out _, size, width).Saying(key);

    /// <summary>Running text for code to fill. In a row or column it takes the height that it needs.</summary>
    public static Node Text(out Label label, float size = Metrics.TextSize, float width = Metrics.ContentWidth) =>
        new Node("Text").Sized(width, size * LineOfText).With(new Label { FontSize = size, GrowsToFit = true, Color = Palette.Ink }, out label);

    public static Node Text(string key, float size = Metrics.TextSize, float width = Metrics.ContentWidth) => Text(out _, size, width).Saying(key);

    /// <summary>Makes the node's label show the text of a key.</summary>
    public static Node Saying(this Node node, string key)
    {
        var label = node.Require<Label>();
        node.Add(new LocalizeText { text = label, key = key }).Localize(key);
        return node;
    }

    /// <summary>Turns the node's label to paper inside an ink outline, to stand on colour or on a picture.</summary>
    public static Node Outlined(this Node node)
    {
        const float outlineShare = 0.09f;
        var label = node.Require<Label>();
        (label.Color, label.Outline, label.OutlineWidth) = (Palette.Paper, Palette.Ink, label.FontSize * outlineShare);
        return node;
    }

    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.Require<Label>().Alignment = alignment;
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>A picture in front of a slowly turning sunburst.</summary>
    public static Node Prize(string sprite, float height) => new Node("Prize").Sized(height * 1.5f, height * 1.35f).With(
        Picture("Ui/rays", height * 1.75f).With(new Spin()),
        Picture(sprite, height));

    /// <summary>A hidden node that holds pictures, so that they are loaded before they are needed and stay loaded.</summary>
    public static Node Kept(params IEnumerable<string> sprites) => new Node("Kept").Hidden().With(sprites.Select(sprite => Picture(sprite)));

    private static Box Chunky(Color fill, float radius) =>
        new() { Fill = fill, Radius = radius, Line = Palette.Ink, LineWidth = Metrics.Line, Lip = Palette.Darker(fill), LipHeight = Metrics.Lip };
}
