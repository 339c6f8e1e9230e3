using Mossgrip.Engine.Hosting;

namespace Mossgrip.Game.DressUp.Sequencing;

// The diary's pictures of the room, kept in the data folder under the names of their levels.
public sealed partial class DDController
{
    /// <summary>The share of the room's width that is trimmed from all four sides.</summary>
    private const float MarginShare = 30f / 1024;

    /// <summary>The latest write, which follows those before it. Its result is why it failed, if it did.</summary>
    private static readonly WorldLocal<Task<string?>> Saving = new(() => Task.FromResult<string?>(null));

    /// <summary>The last picture taken.</summary>
    public Pixels? testScreenShort;

    public static string PictureFileOf(string levelName) => levelName + ".png";

    public static Rect GetScreenRect(Node rect) => rect.WorldRect;

    /// <summary>Encodes and writes in the background, since that takes longer than a frame.</summary>
    public static void SaveDiaryTexture(Pixels texture, string fileName)
    {
        var path = PathOf(fileName);
        Saving.Value = Saving.Value.ContinueWith(_ => TryWrite(texture, path), TaskScheduler.Default);
        World.Current.Await(Saving.Value, saved =>
        {
            if (saved.Result is { } failure)
            {
                Log.Error($"The diary picture \"{fileName}\" cannot be written: {failure}");
            }
            else
            {
                Log.Info("Texture saved as: " + path);
            }
        });
    }

    /// <summary>None when the file is missing or is no picture.</summary>
    public static Pixels? GetDiaryTexture(string fileName)
    {
        FinishSaving();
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

    protected override void OnDestroy() => FinishSaving();

    /// <summary>Waits only on a slow disk: as a rule the picture stage outlasts the write.</summary>
    private static void FinishSaving() => Saving.Value.Wait();

    private static string? TryWrite(Pixels picture, string path)
    {
        try
        {
            AtomicFile.Write(path, picture.ToPng(withAlpha: false));
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private static string PathOf(string fileName) => Path.Join(World.Current.Platform.DataFolder, fileName);
}
