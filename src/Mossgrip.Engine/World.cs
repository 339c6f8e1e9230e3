using System.Collections.Concurrent;
using Mossgrip.Engine.Audio;
using Mossgrip.Engine.Content;
using Mossgrip.Engine.Controls;
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Drawing;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Injection;
using Mossgrip.Engine.Interaction;
using Mossgrip.Engine.Motion;
using Mossgrip.Engine.Scenes;
using SkiaSharp;

namespace Mossgrip.Engine;

/// <summary>One run of a program: its scenes, clock, chance, log and platform. It belongs to the thread that started it.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<(Node Node, double At)> doomed = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private int backgroundJobs;

    /// <summary>Starts a world and makes it current, ending the one before it.</summary>
    public World(WorldSetup setup)
    {
        current?.Dispose();
        WorldLocal.ResetAll();
        current = this;
        (App, Platform, LogOutput) = (setup.App, setup.Platform, setup.LogOutput);
        Clock = new Clock(setup.WallClock);
        Random = setup.Seed is { } seed ? new Random(seed) : new Random();
        Assets = setup.Assets ?? new AssetLibrary(setup.ContentFolder, setup.LoadsAhead);
        Root = Node.NewRoot(this);
        Scenes = new SceneManager(this, setup.Scenes);
        Input = new Input(this);
        Gui = new GuiLayer(this);
        Renderer = new Renderer(this);
        Store = new KeyValueStore(setup.StoreFile);
    }

    /// <summary>Raised for every line logged on the main thread.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised on the posting thread after each <see cref="Post"/>, so that a host that sleeps can wake.</summary>
    public event Action? Posted;

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public static World? CurrentOrNone => current;

    public AppInfo App { get; }
    public IPlatform Platform { get; }
    public Clock Clock { get; }
    public Random Random { get; }
    public AssetLibrary Assets { get; }
    public KeyValueStore Store { get; }
    public SceneManager Scenes { get; }
    public Input Input { get; }
    public GuiLayer Gui { get; }
    public Renderer Renderer { get; }
    public Camera Camera { get; } = new();
    public Mixer Audio { get; } = new();
    public Container Container { get; } = new();

    /// <summary>The node above the scene and above everything that is kept across scenes.</summary>
    public Node Root { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The program wants to end; its host stops after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether some job of <see cref="Await"/> has yet to finish.</summary>
    public bool HasBackgroundWork => Volatile.Read(ref backgroundJobs) > 0;

    internal TextWriter LogOutput { get; }
    internal ComponentIndex Index { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Redraws Redraws => Renderer.Redraws;
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The components of active nodes that implement an interface, disabled ones included, as they are right now.</summary>
    public ReadOnlySpan<T> Live<T>()
        where T : class => Index.Implementing<T>();

    /// <summary>Runs one frame, and draws it in screen pixels (y downwards) when there is a canvas.</summary>
    /// <param name="keepsLastFrame">The canvas still holds the last frame drawn, so only what changed is drawn again.</param>
    /// <returns>The rectangles of the canvas's device that were drawn; none when nothing was.</returns>
    public IReadOnlyList<SKRectI> Frame(float seconds, SKCanvas? canvas = null, bool keepsLastFrame = false)
    {
        Clock.Advance(seconds);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }

        Scenes.Advance();
        Input.Advance(Clock.UnscaledDelta);
        RunFirstFrames();
        Run(Callback.Frame);
        if (Input.IsAttended)
        {
            Run(Callback.AmbientFrame);
        }

        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Clock);
        RunFirstFrames();
        Run(Callback.LateFrame);
        Gui.RunPass();
        Layout.ArrangeAll(this);
        IReadOnlyList<SKRectI> drawn = [];
        if (canvas is null)
        {
            Renderer.Skip();
        }
        else
        {
            drawn = Renderer.Redraw(canvas, keepsLastFrame);
        }

        Routines.Resume(endOfFrame: true);
        DestroyDoomed();
        Assets.ReleaseIfAsked(Root);
        YoungGarbage.CollectIfMuch();
        Store.WriteIfDue(seconds);
        return drawn;
    }

    /// <summary>
    /// How long the world can be left before its next frame is due, when nothing on the screen is changing: until the
    /// next routine or destruction is due, at once while a tween runs, something (pictures to be freed too) waits for a
    /// frame or a job is under way, and never while a component has a frame callback, which may change anything at any frame.
    /// </summary>
    public TimeSpan UntilDue()
    {
        if (!posted.IsEmpty || awaitingFirstFrame.Count > 0 || HasBackgroundWork || Tweens.IsRunning || Scenes.IsLoading || Assets.IsLoading || Assets.IsReleasePending ||
            Index.Overriding(Callback.Frame).Length > 0 || Index.Overriding(Callback.LateFrame).Length > 0 || Index.Overriding(Callback.Gui).Length > 0 ||
            (Input.IsAttended && Index.Overriding(Callback.AmbientFrame).Length > 0))
        {
            return TimeSpan.Zero;
        }

        var seconds = Math.Min(Routines.SecondsUntilDue(Clock), Store.SecondsUntilDue);
        foreach (var (_, at) in doomed)
        {
            seconds = Math.Min(seconds, Clock.Scale > 0 ? (at - Clock.Seconds) / Clock.Scale : double.PositiveInfinity);
        }

        return seconds <= 0 ? TimeSpan.Zero : double.IsFinite(seconds) ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan;
    }

    public void RequestQuit() => IsQuitRequested = true;

    public void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (hasFocus)
        {
            Input.Stir();
        }

        Run(Callback.Focus);
    }

    /// <summary>Runs an action at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Hands a task back on the main thread, on a later frame, once it has finished in any way.</summary>
    public void Await<TTask>(TTask task, Action<TTask> then)
        where TTask : Task
    {
        Interlocked.Increment(ref backgroundJobs);
        task.ContinueWith(
            _ =>
            {
                Post(() => then(task));
                Interlocked.Decrement(ref backgroundJobs);
            },
            TaskScheduler.Default);
    }

    /// <summary>Quits: destroys the scene, then the kept nodes that it leans on, then writes the store.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Scenes.Root.DestroyNow();
        foreach (var node in Root.Children.Reverse().ToList())
        {
            node.DestroyNow();
        }

        Store.Flush();
        Assets.ReleaseAll();
        current = null;
    }

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    internal void Doom(Node node, float afterSeconds) => doomed.Add((node, Clock.Seconds + afterSeconds));

    internal void Announce(LogEntry entry) => Logged?.Invoke(entry);

    private void Run(Callback callback)
    {
        foreach (var component in Index.Overriding(callback))
        {
            component.RunIfStarted(callback);
        }
    }

    private void RunFirstFrames()
    {
        // The list grows while it is walked when a first frame attaches more.
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            awaitingFirstFrame[i].RunFirstFrame();
        }

        awaitingFirstFrame.Clear();
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].At <= Clock.Seconds)
            {
                doomed[i].Node.DestroyNow();
            }
        }

        doomed.RemoveAll(static entry => !entry.Node.IsAlive);
    }
}
