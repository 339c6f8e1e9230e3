namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Edges of a tile, in anticlockwise order so that a quarter turn is a shift by one bit.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Right = 1,
    Top = 2,
    Left = 4,
    Bottom = 8,
}
