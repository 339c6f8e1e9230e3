namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Marks one graphic variant of a tile with the shape that it shows.</summary>
public sealed class PipeSubElementView : Component
{
    public TileType type;
}
