namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Put a level on the board and shuffle it.</summary>
public sealed class PipeShowLevelMsg
{
    public PipeLevel level = new();
}

/// <summary>Every opening on the board is matched.</summary>
public sealed class PipeLevelCompleteMsg
{
    /// <summary>The level of the last <see cref="PipeShowLevelMsg"/>, if there was one.</summary>
    public PipeLevel? level;
}
