namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>A level has no stage left.</summary>
public sealed class DDLevelCompleteMsg
{
    public DDLevel? level;
}

/// <summary>Asks for an action to be run at the next tap anywhere, in place of any that is waiting.</summary>
public sealed class PressTouchScreenMsg
{
    public Action? callback;
}
