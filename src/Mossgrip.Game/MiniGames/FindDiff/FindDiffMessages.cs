using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>Play this level from its start.</summary>
public sealed class StartFindDiffLevelMsg
{
    public required FindDiffLevelDescription level;
}

/// <summary>One of the two pictures was pressed at a pixel, counted from its bottom-left corner.</summary>
public sealed class ImageClickHandlerMsg
{
    public required ImageClickHandler imageClickHandler;
    public (int X, int Y) position;
    public PointerEvent eventData;
}

/// <summary>A difference was found.</summary>
public sealed class FoundFindDiffLevelMsg;

/// <summary>A press hit no difference.</summary>
public sealed class MissFindDiffLevelMsg;

/// <summary>Point at a difference that is still to be found.</summary>
public sealed class HintFindDiffMsg;

/// <summary>Every difference has been found, after this many seconds of play and misses.</summary>
public sealed class CompleteFindDiffLevelMsg
{
    public FindDiffLevelDescription? level;
    public float time;
    public int missClicks;
}
