namespace Mossgrip.Game.MiniGames.Maze;

/// <summary>The ways to grow a maze. The first two are the same walk.</summary>
public enum MazeAlgorithm
{
    Default,
    RecursiveBacktracking,
    Prims,
    Kruskals,
}
