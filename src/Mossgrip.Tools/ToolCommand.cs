using System.Text.Json;
using Mossgrip.Desktop;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Tools;

/// <summary>A command that works in a world of its own. Bad input ends it with one line; any logged error fails it.</summary>
internal abstract class ToolCommand : Command
{
    private const float FrameSeconds = 1f / 60;

    private readonly Option<string> content =
        PathOption("--content", "The content folder, if not the one beside the program.", Path.Combine(AppContext.BaseDirectory, "content"));

    protected ToolCommand(string name, string description)
        : base(name, description)
    {
        Add(content);
        SetAction(RunInWorld);
    }

    /// <summary>A path written with either platform's separator, as this platform writes it.</summary>
    public static string LocalPath(string path) => path.Replace('\\', '/').Replace('/', Path.DirectorySeparatorChar);

    /// <summary>Whether an exception tells of a missing or malformed file rather than of a fault in the tool.</summary>
    public static bool IsBadInput(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or ContentException
            or StartupException;

    protected static Option<string> PathOption(string name, string description, string? byDefault = null) => new(name)
    {
        Description = description,
        CustomParser = given => LocalPath(given.Tokens[0].Value),
        DefaultValueFactory = byDefault is null ? null : _ => LocalPath(byDefault),
    };

    protected static Argument<string> PathArgument(string name, string description) =>
        new(name) { Description = description, CustomParser = given => LocalPath(given.Tokens[0].Value) };

    protected static Node Stage(Node tree) => tree.Under(World.Current.Scenes.Root);

    protected static void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameSeconds)
        {
            Step();
        }
    }

    /// <summary>A frame as a player at the window sees it, with what only shows life still moving.</summary>
    protected static void Step()
    {
        World.Current.Input.Stir();
        World.Current.Frame(FrameSeconds);
    }

    protected static void WaitUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            Thread.Sleep(World.Current.HasBackgroundWork ? 1 : 0);
            Step();
        }
    }

    /// <summary>Writes the screen as a PNG.</summary>
    protected static void SavePicture(string path)
    {
        AtomicFile.Write(path, World.Current.Renderer.Capture(Screen.Area).ToPng(withAlpha: false));
        Log.Info($"Wrote {path}");
    }

    protected abstract void Run(ParseResult given);

    /// <summary>The scenes that the command can load.</summary>
    protected virtual SceneCatalog Scenes() => new([]);

    protected virtual string DataFolder(ParseResult given) => Environment.CurrentDirectory;

    /// <summary>Keeps others out of the data folder while the command writes there; most commands write nothing there.</summary>
    protected virtual IDisposable? HoldDataFolder(ParseResult given) => null;

    private int RunInWorld(ParseResult given)
    {
        var platform = new HeadlessPlatform(DataFolder(given));
        using var world = new World(new WorldSetup(GameApp.Info with { IsEditor = true }, platform, Scenes())
        {
            ContentFolder = given.GetRequiredValue(content),
            LogOutput = given.InvocationConfiguration.Output,
            LoadsAhead = false,
        });
        var failed = false;
        world.Logged += entry => failed |= entry.Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;
        try
        {
            if (!Directory.Exists(world.Assets.Folder))
            {
                throw new DirectoryNotFoundException($"There is no content folder {world.Assets.Folder}.");
            }

            using var hold = HoldDataFolder(given);
            Run(given);
        }
        catch (Exception exception) when (IsBadInput(exception))
        {
            Log.Error(exception.Message.ReplaceLineEndings(" "));
        }

        return failed ? 1 : 0;
    }
}
