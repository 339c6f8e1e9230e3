using Mossgrip.Desktop;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Tools;

/// <summary>A command with something to look at, which it shows in the editor window or draws into a file.</summary>
internal abstract class ViewCommand : GameCommand
{
    protected static readonly Color Backdrop = Color.Hex(0x3a4046);

    private readonly Option<string> picture = PathOption("--picture", "Draw the view into this PNG instead of opening the window.");

    protected ViewCommand(string name, string description)
        : base(name, description) => Add(picture);

    /// <summary>How long the view runs before it is drawn into a file.</summary>
    protected virtual float SettlingSeconds => 0.1f;

    /// <summary>Puts UI nodes on a screen of their own.</summary>
    protected static Node Exhibit(params IEnumerable<Node> nodes)
    {
        World.Current.Camera.Background = Backdrop;
        return Stage(new Node("Editor").With(new UiCanvas()).With(nodes));
    }

    /// <summary>Scales a node until something of the given size in it just fits the screen.</summary>
    protected static void Fit(Node node, Vector2 size) => node.Scaled(Math.Min(Screen.Width / size.X, Screen.Height / size.Y));

    protected bool WantsPicture(ParseResult given) => given.GetValue(picture) is not null;

    /// <summary>Returns when the window has been closed or the picture written.</summary>
    protected void Show(ParseResult given)
    {
        if (given.GetValue(picture) is { } path)
        {
            Wait(SettlingSeconds);
            SavePicture(path);
            return;
        }

        using var window = new GameWindow($"{GameApp.Info.ProductName} tools: {Name}");
        window.SetIcon(Assets.Sprite("Ui/app-icon"));
        window.Run(World.Current);
    }
}
