using Mossgrip.Core.Localization;

namespace Mossgrip.Game.MiniGames.Maze;

/// <summary>Steps through the algorithms, and sets the generator up so that the maze of each fills the same bed of hedge.</summary>
public sealed class MazePicker : Component
{
    private static readonly int Count = Enum.GetValues<MazeAlgorithm>().Length;

    public MazeGenerator generator = null!;
    public Label caption = null!;

    public void Step(int by)
    {
        Choose((MazeAlgorithm)(((int)generator.mazeAlgorithm + by + Count) % Count));
        generator.GenerateMaze();
    }

    protected override void OnCreate() => Choose(generator.mazeAlgorithm);

    private void Choose(MazeAlgorithm algorithm)
    {
        // The walk paves between neighbouring cells, so its cells are two sections apart.
        var sectionsToCell = algorithm is MazeAlgorithm.Prims or MazeAlgorithm.Kruskals ? 1 : 2;
        generator.mazeAlgorithm = algorithm;
        generator.cellSize = MazeScene.SectionSize * sectionsToCell;
        generator.mazeWidth = (MazeScene.Columns - 1) / sectionsToCell + 1;
        generator.mazeHeight = (MazeScene.Rows - 1) / sectionsToCell + 1;

        // Kruskal's puts its wall sections where the paths meet, and there they must look fit to walk on.
        generator.wallPrefab = algorithm == MazeAlgorithm.Kruskals ? MazeScene.Flagstone : MazeScene.Hedge;
        caption.Text = LocalizeManager.Format($"maze.{algorithm}");
    }
}
