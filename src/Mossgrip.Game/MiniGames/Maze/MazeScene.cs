using Mossgrip.Core.Widgets;
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.Maze;

/// <summary>The scene "Maze": a garden with a bed of hedge, in which the generator lays its paths.</summary>
public static class MazeScene
{
    public const string Name = "Maze";

    /// <summary>How many sections the bed holds inside its outer hedge, and their size in world units.</summary>
    public const int Columns = 17;
    public const int Rows = 19;
    public const float SectionSize = 0.52f;

    private const int HedgeOrder = 1;
    private const int VergeOrder = 2;
    private const int GroundOrder = 3;

    /// <summary>The middle of the garden as seen from the first cell, which stands at the world's origin.</summary>
    private static readonly Vector2 Centre = new(4.16f, 4.74f);

    public static Scene Create() => new(Name, Build) { CameraPosition = Centre, Background = Palette.Leaf };

    public static Node Hedge() => new Node("Hedge").With(Picture("Maze/hedge", HedgeOrder));

    public static Node Path() => Clearing("Path", "Maze/gravel");

    public static Node Flagstone() => Clearing("Flagstone", "Maze/flagstone");

    private static Node Build()
    {
        var generator = new MazeGenerator { wallPrefab = Hedge, pathPrefab = Path };
        var picker = new MazePicker { generator = generator };
        return new Node("Scene").With(
            new Node("Garden").At(Centre.X, Centre.Y).With(Picture("Maze/garden")),
            new Node("Sections").With(generator, picker, new SwipeDetector { onSwipe = picker.OnSwipe }),
            Gap("Way in", 0, -1),
            Gap("Way out", Columns - 1, Rows),
            Ui.Canvas("Controls").With(
                PuzzleUi.Sign("maze.title", "maze.hint"),
                PuzzleUi.Stepper(out picker.caption, picker.Step, "maze.new", picker.Renew)));
    }

    /// <summary>Every verge lies under all the ground, so that neighbouring sections share one outline.</summary>
    private static Node Clearing(string name, string ground) =>
        new Node(name).With(Picture("Maze/verge", VergeOrder), Picture(ground, GroundOrder));

    private static Node Gap(string name, int column, int row) =>
        new Node(name).At(column * SectionSize, row * SectionSize).With(Picture("Maze/gap", GroundOrder));

    private static SpriteRenderer Picture(string sprite, int order = 0) => new() { Sprite = Assets.Sprite(sprite), Order = order };
}
