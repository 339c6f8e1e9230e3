using Mossgrip.Core.Localization;
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.MiniGames.Maze;

/// <summary>Steps through the algorithms, and sets the generator up so that the maze of each fills the same bed of hedge.</summary>
public sealed class MazePicker : Component
{
    private static readonly int Count = Enum.GetValues<MazeAlgorithm>().Length;

    public MazeGenerator generator = null!;
    public Label caption = null!;

    /// <summary>Whether the pointer went down on the garden, and not on the controls, whose presses are their own.</summary>
    private bool isPressOnGarden;

    public void Step(int by)
    {
        Choose((MazeAlgorithm)Cycle.Wrap((int)generator.mazeAlgorithm + by, Count));
        Renew();
    }

    /// <summary>A swipe across the garden steps as the arrows do: drawn leftwards, it brings the next maze.</summary>
    public void OnSwipe(SwipeDirection swipe)
    {
        if (isPressOnGarden && swipe is SwipeDirection.Left or SwipeDirection.Right)
        {
            Step(swipe == SwipeDirection.Left ? 1 : -1);
        }
    }

    public void Renew()
    {
        generator.GenerateMaze();
        HideCoveredSections();
    }

    protected override void OnCreate() => Choose(generator.mazeAlgorithm);

    /// <summary>The generator comes first on the node, so its first maze stands by now.</summary>
    protected override void OnFirstFrame() => HideCoveredSections();

    protected override void OnFrame()
    {
        if (World.Input.WasPressed)
        {
            isPressOnGarden = World.Input.UiAt(World.Input.PointerPosition) is null;
        }
    }

    /// <summary>The walk paves places twice, and Prim's paves over hedge: only the last section on a place needs drawing.</summary>
    private void HideCoveredSections()
    {
        var places = generator.mazeSections.GroupBy(section => Vector2.Round(section.Position.XY() / MazeScene.SectionSize));
        foreach (var covered in places.SelectMany(sections => sections.SkipLast(1)))
        {
            covered.SetActive(false);
        }
    }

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
