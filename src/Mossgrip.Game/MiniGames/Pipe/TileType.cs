namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The shapes of pipe.</summary>
public enum TileType
{
    Line,
    Corner,
    TShape,
    X,
    Terminator,
    None,
}
