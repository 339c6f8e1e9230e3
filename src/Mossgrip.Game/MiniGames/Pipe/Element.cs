namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>One tile of a level, as it lies when the level is solved. Rows count upwards.</summary>
public sealed class Element
{
    public int direction;
    public int row;
    public int column;

    /// <summary>The number of its graphic variant.</summary>
    public int id;
}
