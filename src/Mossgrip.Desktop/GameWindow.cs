using System.Diagnostics;
using System.Runtime.InteropServices;
using Mossgrip.Engine.Content;
using Mossgrip.Engine.Hosting;
using SkiaSharp;

namespace Mossgrip.Desktop;

/// <summary>The resizable, letterboxed window that a world runs in.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float DisplayShare = 0.9f;
    private const int SmallestHeight = 480;
    private const float UsualRefreshRate = 60;
    private const int MinimisedFrameMilliseconds = 250;

    /// <summary>The longest sleep while nothing is due, in case something is owed that no wait-event announces.</summary>
    private const int LongestRestMilliseconds = 1000;

    /// <summary>Set to anything, outlines on the screen what each frame draws again.</summary>
    private const string OutlineVariable = "MOSSGRIP_SHOW_REDRAWS";

    /// <summary>After a stall the game goes on from where it was instead of jumping ahead.</summary>
    private const float LongestStepSeconds = 0.1f;

    /// <summary>A frame that took longer leaves too little of the display's frame for a collection after it.</summary>
    private static readonly TimeSpan ShortFrame = TimeSpan.FromMilliseconds(8);

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly HeapTrimmer trimmer = new();
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isClosing;
    private bool isExposed;
    private long frameBegun;

    /// <param name="height">In the desktop's units; most of the display's height unless given.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, int? height = null)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With this extension a quick tap arrives twice under a window manager that grabs clicks and replays them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() == "offscreen")
        {
            throw new StartupException($"No window can be opened: there is no display. {SDL_GetError()}".TrimEnd());
        }

        SDL_Rect display;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var tall = height ?? Math.Max(SmallestHeight, (int)(display.h * DisplayShare));
        GlSurface.Request();
        window = SDL_CreateWindow(title, WidthFor(tall), tall, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : GlSurface.TryCreate(window);
        if (gl is null)
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(title, WidthFor(tall), tall, Flags);
        }

        if (window is null)
        {
            throw new StartupException($"No window can be opened: {SDL_GetError()}");
        }

        surface = gl ?? (IWindowSurface)new RasterSurface(window);
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
    }

    /// <summary>What draws: OpenGL, or the processor where that failed.</summary>
    public string SurfaceName => surface.Name;

    /// <summary>How many of the window's pixels one of the screen's covers.</summary>
    public float Scale => InPixels.Scale;

    private Letterbox InPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    private bool IsHidden => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>The user's application-data folder for a product.</summary>
    public static string DefaultDataFolder(string productName) => DesktopPlatform.DefaultDataFolder(productName);

    /// <summary>What is logged once a scene's first frame has been presented.</summary>
    public static string ShownLine(string scene) => $"The scene {scene} is on screen.";

    public IPlatform CreatePlatform(string dataFolder) => new DesktopPlatform(dataFolder, surface.MaxTextureSize);

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(icon.Image.Width, icon.Image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var picture = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }

    /// <summary>
    /// Runs the world at the display's pace until the window is closed, or for so long. While nothing on the screen changes,
    /// nothing is drawn, and the loop sleeps until an event comes or the world's next frame is due.
    /// </summary>
    public void Run(World world, TimeSpan? stopAfter = null)
    {
        using var speaker = new Speaker(world.Audio);
        world.Renderer.OutlinesRedraws = Environment.GetEnvironmentVariable(OutlineVariable) is { Length: > 0 };
        world.Posted += WakeUp;
        var last = Stopwatch.GetTimestamp();
        var end = stopAfter is { } duration ? last + (long)(duration.TotalSeconds * Stopwatch.Frequency) : long.MaxValue;
        var (shownScene, rest) = ("", TimeSpan.Zero);
        while (!isClosing && !world.IsQuitRequested && Stopwatch.GetTimestamp() < end)
        {
            var start = Stopwatch.GetTimestamp();
            ReadEvents(world);

            // A stall is not made up for, but a rest that was meant is.
            var step = Math.Min(Stopwatch.GetElapsedTime(last, start).TotalSeconds, LongestStepSeconds + rest.TotalSeconds);
            var drew = Frame(world, (float)step);
            AfterFrame(drew);
            if (shownScene != world.Scenes.ActiveName)
            {
                Log.Info(ShownLine(shownScene = world.Scenes.ActiveName));
            }

            last = start;
            rest = Pace(start, drew, world);
        }

        world.Posted -= WakeUp;
    }

    /// <summary>Ends <see cref="Run"/> after this frame. Safe on any thread.</summary>
    public void Close()
    {
        isClosing = true;
        WakeUp();
    }

    /// <summary>Runs one frame without input or pacing, and shows it if anything on the screen changed.</summary>
    /// <returns>Whether anything was drawn.</returns>
    public bool Frame(World world, float seconds)
    {
        frameBegun = Stopwatch.GetTimestamp();
        world.Assets.SetDisplayScale(Scale);
        var box = InPixels;
        var isNew = false;
        var canvas = IsHidden ? null : surface.Begin((int)box.Width, (int)box.Height, out isNew);
        if (canvas is not null)
        {
            box.Apply(canvas, paintsBars: isNew);
        }

        // What was shown has been lost; what was drawn may have been too, so it is drawn again.
        var drawn = world.Frame(seconds, canvas, keepsLastFrame: !isNew && !isExposed);
        if (canvas is not null && drawn.Count > 0)
        {
            // The bars round the screen are new too, or were lost with the rest: then all of the window is shown.
            surface.Present(isNew || isExposed ? null : drawn, world.Renderer.ChangedEverywhere);
            isExposed = false;
        }

        return drawn.Count > 0;
    }

    /// <summary>
    /// Gives memory back between frames, where a pause delays no frame that is due: the young generations' garbage after
    /// a short frame, all of it only after a frame that drew nothing, when a longer pause shows nowhere.
    /// </summary>
    public void AfterFrame(bool drew)
    {
        trimmer.AfterFrame(atRest: !drew);
        YoungGarbage.CollectBetweenFrames(hasTime: Stopwatch.GetElapsedTime(frameBegun) < ShortFrame);
    }

    /// <summary>A canvas in screen pixels, to be drawn whole; none while the window cannot be seen.</summary>
    public SKCanvas? BeginFrame()
    {
        var box = InPixels;
        var canvas = IsHidden ? null : surface.Begin((int)box.Width, (int)box.Height, out _);
        if (canvas is not null)
        {
            box.Apply(canvas);
        }

        return canvas;
    }

    /// <summary>Shows the whole of what was drawn since <see cref="BeginFrame"/>.</summary>
    public void Present() => surface.Present(everywhere: true);

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * (float)Screen.Width / Screen.Height);

    /// <summary>Being told to stop closes the window like its button, so that what is unsaved gets saved.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, received =>
    {
        received.Cancel = true;
        Close();
    });

    private void ReadEvents(World world)
    {
        var isTyping = world.Input.Focus is not null;
        if (isTyping != SDL_TextInputActive(window))
        {
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        SDL_Event sdl;
        while (SDL_PollEvent(&sdl))
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            if (SdlInput.IsFromPlayer(sdl))
            {
                world.Input.Stir();
            }

            if (SdlInput.Translate(sdl, new Letterbox(width, height)) is { } input)
            {
                world.Input.Post(input);
            }
            else if (sdl.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
            {
                world.SetFocus(sdl.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            }

            isExposed |= sdl.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            isClosing |= sdl.Type == SDL_EventType.SDL_EVENT_QUIT;
        }
    }

    /// <summary>
    /// After a frame that drew, sleeps for what is left of the display's frame, which is nothing where presenting has
    /// already waited. After one that drew nothing, waits for an event until the world's next frame is due, and at least
    /// for the rest of the display's frame.
    /// </summary>
    /// <returns>How much longer than a display's frame it meant to wait.</returns>
    private TimeSpan Pace(long frameStart, bool drew, World world)
    {
        if (IsHidden)
        {
            SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
            return TimeSpan.Zero;
        }

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var frame = TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
        var left = frame - Stopwatch.GetElapsedTime(frameStart);
        if (drew)
        {
            if (left > TimeSpan.FromMilliseconds(1))
            {
                SDL_DelayNS((ulong)(left.TotalNanoseconds * 0.95));
            }

            return TimeSpan.Zero;
        }

        var due = world.UntilDue();
        var rest = TimeSpan.FromMilliseconds(due == Timeout.InfiniteTimeSpan ? LongestRestMilliseconds : Math.Min(due.TotalMilliseconds, LongestRestMilliseconds));
        var wait = rest > left ? rest : left;
        if (wait > TimeSpan.Zero)
        {
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(wait.TotalMilliseconds));
        }

        return rest > frame ? rest - frame : TimeSpan.Zero;
    }

    /// <summary>Ends a wait for events. Safe on any thread.</summary>
    private void WakeUp()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }
}
