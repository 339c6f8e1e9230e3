using Mossgrip.Engine.Hosting;

namespace Mossgrip.Tools.Development;

/// <summary>Saves numbered captures of the screen: on request, and after every frame while it is enabled.</summary>
public sealed class ScreenShot : Component
{
    private const int MostNumbered = 99999;

    public int resolutionWidth = Screen.Width;
    public int resolutionHeight = Screen.Height;

    /// <summary>Where the captures go; unless set, beside the content folder.</summary>
    public string? folder;

    /// <summary>A blank picture of the set resolution. The captures do not use it: they have the screen's size.</summary>
    public Pixels? renderTexture;

    /// <summary>The first numbered name that is not taken; when all are, one name that is used over and over.</summary>
    public static string FreeName(Func<string, bool> isTaken) =>
        Enumerable.Range(0, MostNumbered).Select(i => $"screen_{i}.png").FirstOrDefault(name => !isTaken(name), "screenshot.png");

    public void TakeScreenShot()
    {
        var target = folder ?? Path.GetFullPath("..", World.Assets.Folder);
        var path = Path.Combine(target, FreeName(name => File.Exists(Path.Combine(target, name))));
        AtomicFile.Write(path, World.Renderer.Capture(Screen.Area).ToPng(withAlpha: false));
        Log.Info($"Wrote {path}");
    }

    protected override void OnFirstFrame() => renderTexture = new Pixels(resolutionWidth, resolutionHeight);

    protected override void OnLateFrame() => StartRoutine(CaptureWhenDrawn());

    private IEnumerable<Wait> CaptureWhenDrawn()
    {
        yield return Wait.EndOfFrame;
        TakeScreenShot();
    }
}
