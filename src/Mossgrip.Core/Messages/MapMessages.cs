namespace Mossgrip.Core.Messages;

/// <summary>Open the map at the current level.</summary>
public sealed class MapCatShowMsg;

/// <summary>What the map popup opens with.</summary>
public sealed class MapPopupData
{
    /// <summary>The point to walk to, from 1.</summary>
    public int level;
}

/// <summary>The answer to how many levels there are.</summary>
public sealed class MapGetMaxLevelMsg
{
    public int maxLevel;
}

/// <summary>A point of the map was pressed.</summary>
public sealed class MapPlayLevelMsg
{
    public int level;

    /// <summary>It is the mini-game point beside that level.</summary>
    public bool isNested;
}

/// <summary>The mini-game point beside a level is done.</summary>
public sealed class MapNestedPointCompleteMsg
{
    public int id;
}

/// <summary>A mini-game offer is opening its popup, and the map makes way.</summary>
public sealed class MiniGameShowingPopupMsg
{
    public Component? offer;
}

/// <summary>A mini-game popup has closed.</summary>
public sealed class OnCloseMiniGameMsg;
