/*
 * Checks the maze generator's algorithms on small grids, then the garden scene that shows them and
 * steps between them. `Generator` makes a maze whose pieces are named "Wall" and "Path", `Places`
 * collects their positions by name, and `AssertIsTree` proves that the ground is joined and has no
 * loop. Each test has its own game, since xUnit makes a new instance of the class for each one and
 * disposes of it afterwards.
 */
using Mossgrip.Game.MiniGames.Maze;

namespace Mossgrip.Tests.Game.MiniGames.Maze;

public sealed class MazeTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(MazeScene.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten by ten has 5 x 5 = 25 even cells, and joining them without a loop takes 24 links.
    /// Kruskal's lays a wall piece on each even cell and a path on each link. Prim's lays walls on
    /// all 100 cells and paths on 25 + 24 = 49.
    /// </summary>
    [Theory]
    [InlineData(MazeAlgorithm.Kruskals, 10, 10, 25, 24)]
    [InlineData(MazeAlgorithm.Kruskals, 9, 13, 35, 34)]
    [InlineData(MazeAlgorithm.Prims, 10, 10, 100, 49)]
    public void Every_even_cell_is_joined_without_a_loop(MazeAlgorithm algorithm, int width, int height, int walls, int paths)
    {
        var maze = Generator(algorithm, width, height);
        for (var run = 0; run < 100; run++)
        {
            maze.GenerateMaze();

            Assert.Equal((walls, paths), (Places(maze, "Wall").Count, Places(maze, "Path").Count));
            // The generator is used again on each run, so this also shows that the pieces of the
            // last maze are gone.
            Assert.Equal(maze.mazeSections, maze.Node.Children);
            // Under Kruskal's the wall pieces are the cells themselves and so belong to the
            // ground.
            var ground = algorithm == MazeAlgorithm.Kruskals ? Places(maze, "Path").Concat(Places(maze, "Wall")) : Places(maze, "Path");
            AssertIsTree([.. ground]);
        }
    }

    [Fact]
    public void The_walk_paves_both_cells_and_the_halfway_point_in_world_space()
    {
        var maze = Generator(MazeAlgorithm.Default, 2, 1);
        maze.cellSize = 3;
        maze.Node.At(5, 5);

        maze.GenerateMaze();

        // The cells lie at 0 and 3 with 1.5 between them. The halfway point is laid before each
        // cell, hence twice, and the node's own place at (5, 5) shifts nothing.
        Assert.Equal([new(1.5f, 0), new(3, 0), new(1.5f, 0), new(0, 0)], Places(maze, "Path"));
    }

    [Theory]
    [InlineData(MazeAlgorithm.Default, 1, 0, 0)]
    [InlineData(MazeAlgorithm.RecursiveBacktracking, 2, -1, 8)]
    [InlineData(MazeAlgorithm.Prims, 3, -2, 5)]
    public void A_single_cell_or_a_start_outside_the_row_is_no_trouble(MazeAlgorithm algorithm, int width, int startX, int paths)
    {
        var maze = Generator(algorithm, width, 1);
        maze.startPosition = new Vector2(startX, 0);

        maze.GenerateMaze();

        Assert.Equal(paths, Places(maze, "Path").Count);
        // This looks at the cell to the right of the start. For a start of -2 that is cell -1,
        // which is marked as visited although it too lies outside the row.
        Assert.Equal(paths > 0, maze.CellIsVisited(startX + 1, 0));
    }

    [Fact]
    public void The_scene_fills_its_bed_with_a_maze_of_each_kind_and_steps_round()
    {
        var maze = game.Find<MazeGenerator>();
        // `Ground` merges equal places, so matching counts mean that no two active pieces share
        // one.
        Assert.Equal(Ground().Count, maze.mazeSections.Count(section => section.IsActive));
        foreach (var name in new[] { "Winding walk", "Kruskal's way", "Prim's way", "Backtracking", "Winding walk" })
        {
            var before = Ground();
            game.Tap("Stepper/New");

            Assert.Contains(name, game.Texts);
            Assert.False(before.SetEquals(Ground()));
            // The largest column and row among the places must be the far corner of the bed.
            Assert.Equal(new Vector2(MazeScene.Columns - 1, MazeScene.Rows - 1), Ground().Aggregate(Vector2.Max));
            AssertIsTree(Ground());
            game.Tap("Stepper/Back");
        }

        HashSet<Vector2> Ground() => [.. maze.Node.Children
            .Where(node => node.IsActive && node.Name != "Hedge")
            .Select(node => Vector2.Round(node.Position.XY() / MazeScene.SectionSize))];
    }

    [Fact]
    public void A_swipe_across_the_garden_steps_as_the_arrows_do_and_the_controls_keep_their_own_presses()
    {
        var (garden, across) = (Screen.Centre, new Vector2(300, 0));

        // Swiping left moves from the first maze to the last, and swiping right twice passes the
        // first and reaches the second. The upward drag changes nothing.
        game.Drag(garden, garden - across);
        Assert.Contains("Backtracking", game.Texts);
        game.Drag(garden, garden + across);
        game.Drag(garden, garden + across);
        game.Drag(garden, garden + new Vector2(0, 300));
        Assert.Contains("Kruskal's way", game.Texts);

        var caption = game.PlaceOf(game.Find("Stepper/Panel"));
        game.Drag(caption, caption - across);
        Assert.Contains("Kruskal's way", game.Texts);
        var forward = game.PlaceOf(game.Find("Stepper/Forward"));
        // A short drag on the arrow must count once, as its press, and not as a swipe too.
        game.Drag(forward, forward + new Vector2(30, 0));
        Assert.Contains("Winding walk", game.Texts);
    }

    private static List<Vector2> Places(MazeGenerator maze, string name) =>
        [.. maze.mazeSections.Where(section => section.Name == name).Select(section => section.Position.XY())];

    /// <summary>
    /// Joined places form a tree when they have one link fewer than places: 49 places need 48. Each
    /// link is seen from both of its ends, so the sum is halved. The ground must include (0, 0),
    /// where the search starts.
    /// </summary>
    private static void AssertIsTree(HashSet<Vector2> ground)
    {
        Vector2[] ways = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
        var reached = new HashSet<Vector2>();
        Visit(Vector2.Zero);
        Assert.Equal(ground.Count, reached.Count);
        Assert.Equal(ground.Count - 1, ground.Sum(place => ways.Count(way => ground.Contains(place + way))) / 2);

        void Visit(Vector2 place)
        {
            if (ground.Contains(place) && reached.Add(place))
            {
                Array.ForEach(ways, way => Visit(place + way));
            }
        }
    }

    private MazeGenerator Generator(MazeAlgorithm algorithm, int width, int height) => game.Add(new MazeGenerator
    {
        wallPrefab = () => new Node("Wall"),
        pathPrefab = () => new Node("Path"),
        mazeAlgorithm = algorithm,
        mazeWidth = width,
        mazeHeight = height,
    });
}
