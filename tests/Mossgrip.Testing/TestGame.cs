using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Mossgrip.Core.User;
using Mossgrip.Desktop;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Scenes;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Testing;

/// <summary>
/// The real game without a window, on a stepped clock, with a data folder of its own. Disposing it fails the test
/// if the log holds an error or exception that was not expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>How long, in real time, a frame waits for a request or other job that is under way.</summary>
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromMilliseconds(25);

    private readonly TestSetup setup;
    private readonly TempFolder data = new();
    private readonly StringWriter console = new();
    private readonly List<string> expectedErrors = [];
    private readonly List<Func<LogEntry, bool>> toleratedErrors = [];
    private readonly List<object> messages = [];

    private TestGame(TestSetup setup)
    {
        this.setup = setup;
        if (setup.StoreText is { } text)
        {
            data.Write(StoreFile.FileName, text);
        }

        Platform = new HeadlessPlatform(data.Path);
        Platform.Device = Platform.Device with { Language = setup.Language };
        Boot(() =>
        {
            if (setup.User is { } user)
            {
                World.Store.Set(new UserManager().USER_SAVE_KEY, RecordJson.Write(user));
            }

            setup.Prepare?.Invoke(this);
        });
    }

    public World World { get; private set; } = null!;

    public HeadlessPlatform Platform { get; }

    /// <summary>The wall clock. Frames advance it; advance it further to let hours or days pass.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 10, 0, 0, TimeSpan.Zero));

    public List<LogEntry> Log { get; } = [];

    /// <summary>All that the game has printed.</summary>
    public string Console => console.ToString();

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Sounds { get; } = [];

    public UserData User => Service<UserManager>().user;

    public static TestGame Start(string scene = GameScene.Name) => new(new TestSetup(scene));

    public static TestGame Start(TestSetup setup) => new(setup);

    /// <summary>The project context and nothing else, to <see cref="Add(Node)"/> things to.</summary>
    public static TestGame Empty() => Start(TestSetup.EmptyScene);

    /// <summary>A world without even the project context.</summary>
    public static TestGame Bare(string? contentFolder = null) =>
        Start(new TestSetup(TestSetup.EmptyScene) { Scenes = new SceneCatalog([]), ContentFolder = contentFolder });

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        World.Dispose();
        Boot(() => { });
    }

    public Node Add(Node tree) => tree.Under(World.Scenes.Root);

    public T Add<T>(T component)
        where T : Component
    {
        Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    public T Service<T>()
        where T : class => World.Container.Find<T>() ?? throw new PlayException($"No {typeof(T).Name} is bound.");

    /// <summary>The messages of a type that have been sent so far.</summary>
    public List<T> Sent<T>() => [.. messages.OfType<T>()];

    /// <summary>Allows errors and exceptions that contain a text, and demands at least one by the end.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Allows the errors that pass a test, such as those written from a certain place, without demanding any.</summary>
    public void TolerateErrors(Func<LogEntry, bool> isTolerated) => toleratedErrors.Add(isTolerated);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var waitingSince = Stopwatch.GetTimestamp();
            while (World.HasBackgroundWork && Stopwatch.GetElapsedTime(waitingSince) < BackgroundPatience)
            {
                Thread.Sleep(1);
            }

            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            setup.RunFrame(World, FrameSeconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, for at most so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new PlayException($"Waited {seconds} s in vain for {what}. {Errors()}");
            }

            Step();
        }
    }

    public bool IsOpen(PopUpType type) => Service<PopUpManager>().IsOpen(type);

    /// <summary>Steps until a popup is open and has finished coming in.</summary>
    public void WaitFor(PopUpType type)
    {
        WaitUntil(() => IsOpen(type), what: $"the popup {type}");
        Wait(PopUpAnimatedController.showAnimationTime + 2 * FrameSeconds);
    }

    /// <summary>The screen as a player sees it now.</summary>
    public Pixels Frame() => World.Renderer.Capture(Screen.Area);

    public void SaveFrame(string path) => AtomicFile.Write(path, Frame().ToPng(withAlpha: false));

    public void Dispose()
    {
        World.Dispose();
        data.Dispose();
        if (Errors() is { Length: > 0 } unexpected)
        {
            throw new PlayException(unexpected);
        }

        if (expectedErrors.Find(text => !Log.Exists(entry => IsError(entry) && entry.Message.Contains(text))) is { } missing)
        {
            throw new PlayException($"No error with \"{missing}\" was logged.");
        }
    }

    private static SceneCatalog WithEmptyScene(SceneCatalog? scenes, DeploymentSettings settings)
    {
        scenes ??= GameApp.Scenes(settings);
        return scenes with { Scenes = [.. scenes.Scenes, new Scene(TestSetup.EmptyScene, () => new Node("Scene"))] };
    }

    private bool IsError(LogEntry entry) => entry.Level == LogLevel.Exception || (setup.FailsOnErrors && entry.Level is LogLevel.Error or LogLevel.Assert);

    private string Errors() => string.Concat(Log
        .Where(entry => IsError(entry) && !expectedErrors.Exists(entry.Message.Contains) && !toleratedErrors.Exists(isTolerated => isTolerated(entry)))
        .DistinctBy(entry => entry.Message)
        .Select(entry => $"\nThe log holds {entry.Level}: {entry.Message}\n{string.Join('\n', entry.StackTrace.Split('\n').Take(8))}"));

    private void Boot(Action prepare)
    {
        var world = new WorldSetup(setup.App, Platform, WithEmptyScene(setup.Scenes, setup.Settings))
        {
            StoreFile = new StoreFile(data.Path),
            WallClock = Clock,
            Seed = setup.Seed,
            LogOutput = console,
            LoadsAhead = setup.LoadsAhead,
        };
        World = new World(world with { ContentFolder = setup.ContentFolder ?? world.ContentFolder });
        World.Logged += Log.Add;
        World.Audio.Played += (clip, _) => Sounds.Add(Path.GetFileName(clip.Name));
        if (setup.RecordsMessages)
        {
            Transmitter.OnMessageSend += messages.Add;
        }

        prepare();
        World.Scenes.Load(setup.Scene);
        Step();
    }
}
