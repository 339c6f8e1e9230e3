namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>A level file of the pipe puzzle.</summary>
public sealed class PipeLevel
{
    private const string ListName = "Pipes/levels";
    private const string Folder = "Pipes/Levels/";

    public LevelData data = new();
    public int levelIndex;

    /// <summary>The name of its file.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The listed levels in order. One that cannot be read is reported and left out.</summary>
    public static List<PipeLevel> LoadAll()
    {
        var levels = new List<PipeLevel>();
        foreach (var name in Assets.Record<string[]>(ListName))
        {
            try
            {
                var level = Assets.Record<PipeLevel>(Folder + name);
                level.Name = name;
                levels.Add(level);
            }
            catch (ContentException exception)
            {
                Log.Error(exception.Message);
            }
        }

        return levels;
    }
}
