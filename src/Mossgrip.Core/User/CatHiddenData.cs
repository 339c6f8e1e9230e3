using Mossgrip.Engine.Records;

namespace Mossgrip.Core.User;

/// <summary>The player's progress in the hidden-cat levels.</summary>
public sealed class CatHiddenData
{
    public int hints = 3;
    public List<CatHiddenLevelData> levels = [];
    public List<int> findedObjects = [];

    /// <summary>How many levels have been finished, and so the index of the next; it never wraps.</summary>
    public int currentLevel;

    public string currentLevelName = "";
    public bool vip;
    public DateTimeData? vipDate;
    public DateTimeData? vipHintDate;

    /// <summary>
    /// The last cat of the current level has been found and the game has yet to move on. What is saved meanwhile counts
    /// the level as finished already, so that a player who quits at once keeps it.
    /// </summary>
    [Stored(false)]
    public bool levelFinished;
}

/// <summary>The result of one level, as stored records may hold it.</summary>
public sealed class CatHiddenLevelData
{
    public string name = "";
    public int level;
    public int completed;
    public float time;
}
