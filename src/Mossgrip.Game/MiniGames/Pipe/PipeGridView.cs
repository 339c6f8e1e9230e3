namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The board of the pipe puzzle: lays a level out, shuffles it, and after every turn shows the water and tests for the end.</summary>
public class PipeGridView : Component, IListener<PipeShowLevelMsg>, IListener<CheatCompleteMsg>
{
    private const int MostShuffles = 100;

    public LevelData? lvl;
    public Node grid = null!;
    public Template elementPref = null!;
    public float cellSize = 100;
    public float targetWidth = 1000;
    public float maxScale = 1.8f;

    /// <summary>The tiles in the level's order.</summary>
    public List<PipeElementView> childElements = [];

    public PipeWaterParticleSystemPool particleSystemPool = null!;
    public PipeLevel? level;

    /// <summary>Raised when a level has been laid out.</summary>
    public event Action? LaidOut;

    public virtual void Handle(PipeShowLevelMsg ev)
    {
        level = ev.level;
        InitLevel(level.data);
        RandomElements();
    }

    public virtual void Handle(CheatCompleteMsg ev) => AnnounceComplete();

    /// <summary>Lays a level out solved.</summary>
    public void InitLevel(LevelData lvl)
    {
        this.lvl = lvl;
        grid.DestroyChildrenNow();
        childElements = [.. lvl.elements.Select(element => CreateTile(element, lvl.id))];

        var cells = lvl.elements.Select(element => Rect.Between(PlaceOf(element), PlaceOf(element) + new Vector2(cellSize)));
        var extent = Union(cells.Append(default)).Size;
        Node.Size = extent;
        foreach (var child in Node.Children)
        {
            child.AnchoredPosition += new Vector2(extent.X - cellSize, cellSize - extent.Y) / 2;
        }

        var scale = Math.Min(targetWidth / extent.X, maxScale);
        Node.LocalScale = new Vector3(scale, scale, 1);
        particleSystemPool.Node.Scaled(scale / PipeWaterParticleSystemPool.UnitsPerBoardUnit);
        LaidOut?.Invoke();
    }

    /// <summary>Shuffles until the board is not complete, or gives up on one that always is.</summary>
    public void RandomElements()
    {
        for (var shuffle = 0; shuffle < MostShuffles; shuffle++)
        {
            foreach (var tile in childElements.Where(tile => !tile.IsTerminator()))
            {
                tile.RandomDirection();
            }

            UpdateLinks(childElements);
            if (!IsComplete())
            {
                return;
            }
        }
    }

    public void CheckLevel()
    {
        UpdateLinks(childElements);
        if (IsComplete())
        {
            AnnounceComplete();
        }
    }

    public void UpdateLinks(IReadOnlyList<PipeElementView> elements)
    {
        PipeLinks.Update(elements);
        particleSystemPool.CheckValid();
        foreach (var tile in elements)
        {
            tile.CheckColor();
            ShowLeaks(tile);
        }
    }

    /// <summary>Whether every opening is matched; a loop that no water reaches counts too.</summary>
    public bool IsComplete() => childElements.TrueForAll(tile => tile.IsAllConnected());

    /// <summary>Sizes the board to the union of its children's rectangles, each in its own frame.</summary>
    public void ResizeContainer() => Node.Size = Union(Node.Children.Select(child => child.Rect)).Size;

    /// <summary>The smallest rectangle round all of them.</summary>
    internal static Rect Union(IEnumerable<Rect> rects) =>
        rects.DefaultIfEmpty().Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private Vector2 PlaceOf(Element element) => new Vector2(element.column, element.row) * cellSize;

    private PipeElementView CreateTile(Element element, string levelName)
    {
        var node = elementPref.Instantiate(grid).Named($"Pipe_{element.column}_{element.row}");
        node.SetActive(true);
        node.LocalPosition = PlaceOf(element).WithZ();

        var tile = node.Require<PipeElementView>();
        tile.Init(this);
        (tile.x, tile.y) = (element.column, element.row);
        tile.SetType(element.id);
        tile.SetDirection(element.direction);
        if (tile.subElementView is null)
        {
            Log.Error($"The pipe level \"{levelName}\" has the unknown tile {element.id} at column {element.column}, row {element.row}.");
        }

        return tile;
    }

    private void ShowLeaks(PipeElementView tile)
    {
        var leaks = tile.linkedToTerminator ? tile.OpenEnds : Sides.None;
        if ((leaks & (Sides.Top | Sides.Bottom)) != Sides.None)
        {
            particleSystemPool.StartEffectCenter(tile);
        }
        else
        {
            particleSystemPool.TryHideCenter(tile);
        }

        particleSystemPool.TryHideSide(tile);
        if ((leaks & (Sides.Left | Sides.Right)) != Sides.None)
        {
            particleSystemPool.StartSide(tile, left: leaks.HasFlag(Sides.Left));
        }
    }

    private void AnnounceComplete() => Transmitter.Send(new PipeLevelCompleteMsg { level = level });
}
