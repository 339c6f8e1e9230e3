namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>A level asset: one layout, kept in a JSON file of its name.</summary>
public sealed class SolitaireLevel
{
    public LevelInfo levelInfo = new();

    public string Name { get; set; } = "";

    /// <summary>The levels in a content folder, by index. One that cannot be read is reported and left out.</summary>
    public static List<SolitaireLevel> LoadAll(string folder)
    {
        var levels = new List<SolitaireLevel>();
        var path = World.Current.Assets.PathOf(folder);
        foreach (var file in Directory.Exists(path) ? Directory.GetFiles(path, "*.json") : [])
        {
            try
            {
                var name = Path.GetFileNameWithoutExtension(file);
                levels.Add(Assets.Record<SolitaireLevel>($"{folder}/{name}"));
                levels[^1].Name = name;
            }
            catch (ContentException exception)
            {
                Log.Error(exception.Message);
            }
        }

        return [.. levels.OrderBy(level => level.levelInfo.index)];
    }
}
