namespace Mossgrip.Game.MiniGames.Maze;

/// <summary>Builds a random maze out of wall and path sections when its scene starts.</summary>
public sealed class MazeGenerator : Component
{
    /// <summary>Cells are told apart to this many parts of a cell, so that rounding cannot hide a visit.</summary>
    private const double Precision = 1e4;

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    public Template wallPrefab = null!;
    public Template pathPrefab = null!;
    public int mazeWidth = 10;
    public int mazeHeight = 10;
    public float cellSize = 1;
    public Vector2 startPosition;
    public MazeAlgorithm mazeAlgorithm;

    /// <summary>The sections in the order in which they were placed.</summary>
    public List<Node> mazeSections = [];

    private readonly HashSet<(long X, long Y)> pathCells = [];
    private Stack<Vector2> visitedCells = [];

    public void GenerateMaze()
    {
        ClearMaze();
        switch (mazeAlgorithm)
        {
            case MazeAlgorithm.Prims: Prims(); break;
            case MazeAlgorithm.Kruskals: Kruskals(); break;
            default: Walk(); break;
        }
    }

    public void ClearMaze()
    {
        (visitedCells, mazeSections) = ([], []);
        pathCells.Clear();
        Node.DestroyChildrenNow();
    }

    public void CreateMazeSection(Template template, float x, float y)
    {
        var section = template.Instantiate(Node);
        (section.Position, section.Euler) = (CellToWorldPosition(x, y), default);
        mazeSections.Add(section);
        if (template == pathPrefab)
        {
            pathCells.Add(KeyOf(x, y));
        }
    }

    public void CreatePath(Vector2 from, Vector2 to)
    {
        Pave(Halfway(from, to));
        Pave(to);
    }

    public Vector3 CellToWorldPosition(float x, float y) => new(cellSize * x, cellSize * y, 0);

    /// <summary>Whether a path section stands on the cell; walls do not count.</summary>
    public bool CellIsVisited(float x, float y) => pathCells.Contains(KeyOf(x, y));

    public List<Vector2> GetUnvisitedNeighbors(float x, float y) => Around(x, y, distance: 1).FindAll(cell => !IsVisited(cell));

    public List<Vector2> GetNeighbors(float x, float y) => Around(x, y, distance: 2);

    public bool IsValidCell(float x, float y) => x >= 0 && y >= 0 && x < mazeWidth && y < mazeHeight;

    protected override void OnFirstFrame() => GenerateMaze();

    private static (long, long) KeyOf(float x, float y) => ((long)Math.Round(x * Precision), (long)Math.Round(y * Precision));

    private static Vector2 Halfway(Vector2 from, Vector2 to) => from + (to - from) * 0.5f;

    private bool IsVisited(Vector2 cell) => CellIsVisited(cell.X, cell.Y);

    private void Pave(Vector2 cell) => CreateMazeSection(pathPrefab, cell.X, cell.Y);

    private List<Vector2> Around(float x, float y, int distance)
    {
        var cells = new List<Vector2>(Directions.Length);
        foreach (var direction in Directions)
        {
            var cell = new Vector2(x, y) + direction * distance;
            if (IsValidCell(cell.X, cell.Y))
            {
                cells.Add(cell);
            }
        }

        return cells;
    }

    private Vector2 AnyOf(List<Vector2> cells) => cells[World.Random.Next(cells.Count)];

    /// <summary>Takes out a random entry. The last one fills the gap, which keeps the cost the same for any length.</summary>
    private T TakeAny<T>(List<T> list)
    {
        var index = World.Random.Next(list.Count);
        var taken = list[index];
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
        return taken;
    }

    private IEnumerable<Vector2> Grid(int step)
    {
        for (var x = 0; x < mazeWidth; x += step)
        {
            for (var y = 0; y < mazeHeight; y += step)
            {
                yield return new Vector2(x, y);
            }
        }
    }

    private void Walk()
    {
        var current = startPosition;
        visitedCells.Push(current);
        while (visitedCells.Count > 0)
        {
            var open = GetUnvisitedNeighbors(current.X, current.Y);
            if (open.Count == 0)
            {
                current = visitedCells.Pop();
                continue;
            }

            var chosen = AnyOf(open);
            CreatePath(current, chosen);
            CreatePath(chosen, current);
            visitedCells.Push(current = chosen);
        }
    }

    private void Prims()
    {
        foreach (var cell in Grid(step: 1))
        {
            CreateMazeSection(wallPrefab, cell.X, cell.Y);
        }

        Pave(startPosition);
        var frontier = GetNeighbors(startPosition.X, startPosition.Y);
        var listed = frontier.Select(cell => KeyOf(cell.X, cell.Y)).ToHashSet();
        while (frontier.Count > 0)
        {
            var cell = TakeAny(frontier);
            var neighbours = GetNeighbors(cell.X, cell.Y);

            // A start outside the grid is nobody's neighbour, yet the first cell has to join it.
            CreatePath(neighbours.FirstOrDefault(IsVisited, startPosition), cell);
            frontier.AddRange(neighbours.Where(next => !IsVisited(next) && listed.Add(KeyOf(next.X, next.Y))));
        }
    }

    private void Kruskals()
    {
        var work = Grid(step: 2).Select(cell => new CellEdges(cell)).ToList();
        var groupOf = work.ToDictionary(record => record.cell);
        work.ForEach(record => CreateMazeSection(wallPrefab, record.cell.X, record.cell.Y));
        while (work.Count > 0)
        {
            var record = TakeAny(work);
            var group = groupOf[record.cell];
            var strangers = GetNeighbors(record.cell.X, record.cell.Y).FindAll(cell => groupOf[cell] != group);
            if (strangers.Count > 0)
            {
                var chosen = AnyOf(strangers);
                Pave(Halfway(record.cell, chosen));
                CellEdges.Join(group, groupOf[chosen], groupOf);

                // A cell is done only once all of its neighbours are in its group.
                work.Add(record);
            }
        }
    }

    /// <summary>A cell, and the cells that have been joined to it while it leads their group.</summary>
    private sealed class CellEdges(Vector2 cell)
    {
        public readonly Vector2 cell = cell;
        public readonly List<Vector2> connectedCells = [];

        /// <summary>The smaller group goes into the larger, so no cell changes groups often.</summary>
        public static void Join(CellEdges a, CellEdges b, Dictionary<Vector2, CellEdges> groupOf)
        {
            var (larger, smaller) = a.connectedCells.Count >= b.connectedCells.Count ? (a, b) : (b, a);
            foreach (var member in smaller.connectedCells.Append(smaller.cell))
            {
                larger.connectedCells.Add(member);
                groupOf[member] = larger;
            }
        }
    }
}
