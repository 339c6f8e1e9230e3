/*
 * Keeps the default folder, the name pattern and the JSON form of stored levels in one place.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>How level assets are named and stored.</summary>
public static class LevelFiles
{
    public const string DefaultFolder = "Assets/Tallowbrook/Soliter/LevelsV";

    /// <summary>
    /// Padded to at least three digits, so names sort in number order up to 999; 1234 gives
    /// lvl_1234.
    /// </summary>
    public static string NameOf(int index) => $"lvl_{index:D3}";

    public static void Store(SolitaireLevel level, string folder)
    {
        var path = Path.Combine(ToolCommand.LocalPath(folder), level.Name + ".json");
        AtomicFile.Write(path, RecordJson.Write(level, indented: true) + "\n");
        Log.Info($"Wrote {path}");
    }
}
