namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>Put a name on one of the labels, or switch that label off.</summary>
public sealed class HOLabelSetMsg
{
    public int index;
    public LabelChange type;
    public string label = "";
    public string key = "";
}

public enum LabelChange
{
    Activate,
    Deactivate,
}

/// <summary>A listed thing has been found.</summary>
public sealed class HOFoundMsg
{
    public HOObjectItem item = new();
}

/// <summary>A fault in the layers of a level.</summary>
public sealed class HOLevelLog
{
    public string text = "";
}

/// <summary>An item-list level begins.</summary>
public sealed class HOStartMsg
{
    public string levelName = "";
}
