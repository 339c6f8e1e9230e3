using Mossgrip.Game.HiddenObjects.Screens;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>The press that is being handled must not also count as a miss.</summary>
public sealed class IgnoreNextClickMsg;

/// <summary>News of one hidden cat.</summary>
public abstract class BaseFindObjectMsg
{
    public required ObjectOfHOController objectOfHoController;
}

/// <summary>A cat was found.</summary>
public sealed class FindObjectMsg : BaseFindObjectMsg;

/// <summary>A found cat's icon may now appear in the panel.</summary>
public sealed class FindObjectToPanelMsg : BaseFindObjectMsg;

/// <summary>The key of the chest with this index was found.</summary>
public sealed class FindKeyMsg
{
    public int ix;
}

/// <summary>The chest with this index was opened.</summary>
public sealed class OpenChestMsg
{
    public int ix;
}

/// <summary>Load the next level's screen.</summary>
public sealed class NextSceneMsg;

/// <summary>A level has ended, and this is how it went.</summary>
public sealed class LevelCompleteMsg
{
    public int level;
    public string levelName = "";
    public float timePlayLevel;
    public int hints;
    public int missClicks;
    public int tryHints;
}

/// <summary>What the level-complete popup shows.</summary>
public sealed class CompletePopupData
{
    /// <summary>The number, from 1, of the finished level.</summary>
    public int level;

    public float time;
    public int awardCoins;
}
