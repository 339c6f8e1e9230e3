using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.Theme;

public static partial class Ui
{
    private const float ButtonWidth = 480;
    private const float ButtonHeight = 136;
    private const float ButtonTextSize = 54;
    private const float IconButtonSize = 128;
    private const float Round = float.MaxValue;

    /// <summary>A chunky button with a word, and perhaps an icon before it. Its node is named after the key's last word.</summary>
    public static Node Button(string key, Action? onClick = null, Color? color = null, float width = ButtonWidth, string? icon = null)
    {
        var button = Button(out var caption, onClick, color, width, icon).Named(NameOf(key));
        caption.Node.Saying(key);
        return button;
    }

    /// <summary>The same with a caption for code to fill.</summary>
    public static Node Button(out Label caption, Action? onClick = null, Color? color = null, float width = ButtonWidth, string? icon = null)
    {
        const float margin = 34;
        const float iconSize = 80;
        var button = new Node("Button").Sized(width, ButtonHeight).With(Chunky(color ?? Palette.Green, Round)).Pressable(onClick).With(
            Heading(out caption, ButtonTextSize).Outlined().Stretched(icon is null ? margin : margin + iconSize, margin, 8, 8 + Metrics.Lip));
        return icon is null ? button : button.With(Picture(icon, iconSize).At(Anchor.Left, margin + iconSize / 2, Metrics.Lip / 2));
    }

    /// <summary>A round button with an icon, named after it.</summary>
    public static Node IconButton(string icon, Action? onClick = null, Color? color = null, float size = IconButtonSize) =>
        new Node(NameOf(icon)).Sized(size, size).With(Chunky(color ?? Palette.Cream, Round)).Pressable(onClick).With(
            Picture(icon, size * 0.6f).At(0, Metrics.Lip * 0.4f));

    /// <summary>Makes any node with a graphic a button that gives, sounds and reports its clicks.</summary>
    public static Node Pressable(this Node node, Action? onClick = null)
    {
        node.Get<Graphic>()?.BlocksPresses = true;
        node.With(new ButtonFX(), out var button).With(new ButtonSound());
        button.Clicked += onClick;
        return node;
    }

    /// <summary>A number in a coloured dot, to sit on the corner of a button.</summary>
    public static Node Badge(out Label count) => new Node("Badge").Sized(76, 64)
        .With(new Box { Fill = Palette.Red, Radius = Round, Line = Palette.Ink, LineWidth = Metrics.Line })
        .With(Heading(out count, 40).Tinted(Palette.Paper).Stretched(6, 6));

    public static Node Toggle(out Toggle toggle)
    {
        const float knobOffset = 38;
        var looks = new ToggleUIExt();
        return new Node("Toggle").Sized(160, 84).With(new Toggle(), out toggle).With(looks).With(
            Groove(Palette.Sand).With(Knob().At(-knobOffset, 0)).As(out looks.disableGraphics),
            Groove(Palette.Green).With(Knob().At(knobOffset, 0)).As(out looks.enableGraphics));
    }

    public static Node Slider(out Slider slider, float width)
    {
        const float grooveInset = 24;
        const float reach = 44;
        var (fill, handle) = (Groove(Palette.Yellow), Knob());
        return new Node("Slider").Sized(width, 88).With(new Slider(fill, handle), out slider).With(
            Sheet(Color.Clear).Stretched(-reach, -reach),
            Groove(Palette.Sand).Stretched(top: grooveInset, bottom: grooveInset).With(fill),
            handle);
    }

    private static Node Groove(Color fill) =>
        new Node("Groove").Stretched().With(new Box { Fill = fill, Radius = Round, Line = Palette.Ink, LineWidth = Metrics.Line });

    private static Node Knob() => new Node("Knob").Sized(84, 84).With(Chunky(Palette.Paper, Round)).With(Picture("Ui/paw", 44).At(0, 5));

    /// <summary>"common.ok" and "Ui/ok" both give "Ok".</summary>
    private static string NameOf(string key)
    {
        var word = key[(key.LastIndexOfAny(['.', '/']) + 1)..];
        return char.ToUpperInvariant(word[0]) + word[1..];
    }
}
