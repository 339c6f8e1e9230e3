namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Where each shape of pipe is open. A direction is a number of quarter turns anticlockwise.</summary>
public static class PipeShapes
{
    public const int Directions = 4;
    public const float QuarterTurn = 90;

    private const Sides All = Sides.Right | Sides.Top | Sides.Left | Sides.Bottom;

    /// <summary>Any number of quarter turns as a direction from 0 to 3.</summary>
    public static int Wrap(int direction) => Cycle.Wrap(direction, Directions);

    public static Sides Openings(TileType type, int direction)
    {
        var turned = (int)Unturned(type) << Wrap(direction);
        return (Sides)(turned | turned >> Directions) & All;
    }

    private static Sides Unturned(TileType type) => type switch
    {
        TileType.Line => Sides.Top | Sides.Bottom,
        TileType.Corner => Sides.Top | Sides.Right,
        TileType.TShape => Sides.Top | Sides.Bottom | Sides.Right,
        TileType.X => All,
        TileType.Terminator => Sides.Right,
        _ => Sides.None,
    };
}
