/*
 * Rebuilds the link flags on a set of tiles in three passes: openings, then matches between
 * neighbouring cells, then a flood outward from the terminators. Each pass reads what the one
 * before has finished, so their order matters. The results stay on the tiles, where the board
 * reads them for colours, leaks and completion.
 */
namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Works out which pipe ends meet and where the water gets to.</summary>
internal static class PipeLinks
{
    public static void Update(IReadOnlyList<PipeElementView> tiles)
    {
        // A cell without a tile yields an empty group, so an opening at the rim of the board stays
        // unlinked without a bounds check.
        var at = tiles.ToLookup(tile => (tile.x, tile.y));
        foreach (var tile in tiles)
        {
            tile.linkedToTerminator = false;
            tile.SetConnections();
        }

        foreach (var tile in tiles)
        {
            tile.linkedTop = tile.hasTop && at[(tile.x, tile.y + 1)].Any(other => other.hasBottom);
            tile.linkedBottom = tile.hasBottom && at[(tile.x, tile.y - 1)].Any(other => other.hasTop);
            tile.linkedLeft = tile.hasLeft && at[(tile.x - 1, tile.y)].Any(other => other.hasRight);
            tile.linkedRight = tile.hasRight && at[(tile.x + 1, tile.y)].Any(other => other.hasLeft);
        }

        var reached = new Stack<PipeElementView>(tiles.Where(tile => tile.IsTerminator()));
        // Tiles are marked when popped, so one may be stacked twice, but a marked tile is not
        // pushed again and loops of pipe come to an end.
        while (reached.TryPop(out var tile))
        {
            tile.linkedToTerminator = true;
            foreach (var next in Joined(tile, at).Where(next => !next.linkedToTerminator))
            {
                reached.Push(next);
            }
        }
    }

    private static IEnumerable<PipeElementView> Joined(PipeElementView tile, ILookup<(int, int), PipeElementView> at) =>
    [
        .. at[(tile.x, tile.y + 1)].Where(other => tile.linkedTop && other.linkedBottom),
        .. at[(tile.x, tile.y - 1)].Where(other => tile.linkedBottom && other.linkedTop),
        .. at[(tile.x - 1, tile.y)].Where(other => tile.linkedLeft && other.linkedRight),
        .. at[(tile.x + 1, tile.y)].Where(other => tile.linkedRight && other.linkedLeft),
    ];
}
