using Mossgrip.Engine.Hosting;

namespace Mossgrip.Game.DressUp.Sequencing;

// The diary's pictures of the room, kept in the data folder under the names of their levels.
public sealed partial class DDController
{
    /// <summary>The share of the room's width that is trimmed from all four sides.</summary>
    private const float MarginShare = 30f / 1024;

    /// <summary>The last picture taken.</summary>
    public Pixels? testScreenShort;

    public static string PictureFileOf(string levelName) => levelName + ".png";

    public static Rect GetScreenRect(Node rect) => rect.WorldRect;

    public static void SaveDiaryTexture(Pixels texture, string fileName)
    {
        var path = PathOf(fileName);
        try
        {
            AtomicFile.Write(path, texture.ToPng(withAlpha: false));
            Log.Info("Texture saved as: " + path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The diary picture \"{fileName}\" cannot be written: {exception.Message}");
        }
    }

    /// <summary>None when the file is missing or is no picture.</summary>
    public static Pixels? GetDiaryTexture(string fileName)
    {
        var path = PathOf(fileName);
        try
        {
            return File.Exists(path) ? Pixels.FromPng(File.ReadAllBytes(path)) ?? throw new IOException("it is not a PNG") : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The diary picture \"{fileName}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    public Pixels? LoadTextureFromFile() => GetDiaryTexture(PictureFileOf(CurrentLevelName));

    public void DiaryScreen() => StartRoutine(TakeDiaryScreenShortCor());

    public IEnumerable<Wait> TakeDiaryScreenShortCor()
    {
        yield return Wait.EndOfFrame;
        if (defaultRoom is not { Node.IsUi: true })
        {
            Log.Error($"The diary picture of \"{CurrentLevelName}\" needs a room with a rectangle on the screen.");
            yield break;
        }

        var room = GetScreenRect(defaultRoom.Node);
        var margin = room.Width * MarginShare;
        var (left, bottom) = (MathF.Round(room.X + margin), MathF.Round(room.Y + margin));
        testScreenShort = World.Renderer.Capture(new Rect(left, bottom, room.Width - 2 * margin, room.Height - 2 * margin));
        SaveDiaryTexture(testScreenShort, PictureFileOf(CurrentLevelName));
    }

    private static string PathOf(string fileName) => Path.Join(World.Current.Platform.DataFolder, fileName);
}
