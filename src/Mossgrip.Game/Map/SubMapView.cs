using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map;

/// <summary>One stretch of the map. Its picture and elements exist only while it is near the view.</summary>
public sealed class SubMapView : Component
{
    private const float PointGapSeconds = 0.1f;

    public Node? back;

    /// <summary>Holds the points and dots.</summary>
    public Node? path;

    public Color topColor;
    public Color bottomColor;
    public List<SubMapDotView> lastDots = [];
    public MapView? owner;
    public SubMapInfo info = new();
    public SubMapView? prevMap;
    public SubMapView? nextMap;
    public int indexMap;

    /// <summary>The height of the scrolled content at which this sub-map is centred.</summary>
    public float yScroll;

    public List<SubMapPointController> subPoints = [];

    /// <summary>It lies past the last level, and shows no points.</summary>
    public bool hide;

    /// <summary>No level follows it, and it shows no last dots.</summary>
    public bool hideDots;

    public bool createdView;

    public SubMapPointController FirstPoint => subPoints[0];

    public SubMapPointController LastPoint => subPoints[^1];

    public void OnInit(SubMapInfo layout, MapView mapView)
    {
        (info, owner) = (layout, mapView);
        foreach (var point in layout.points)
        {
            subPoints.Add(new SubMapPointController());
            subPoints[^1].Init(point, this);
        }
    }

    public void CreateView()
    {
        if (createdView)
        {
            return;
        }

        createdView = true;
        MapViewTools.CreateContentBack(this);
        MapViewTools.CreateContentPath(this);
        if (!hide)
        {
            MapViewTools.CreateContentPoints(this, owner!.factory!, needLastDots: !hideDots);
        }

        if (nextMap is not null)
        {
            SetLastDots(nextMap.FirstPoint.dotsState);
        }

        AddFill(owner!.fillTopPrefab, info.height / 2, topColor);
        AddFill(owner.fillBottomPrefab, -info.height / 2, bottomColor);
    }

    public void Hide()
    {
        if (!createdView)
        {
            return;
        }

        ReturnElements();
        path?.Destroy();
        back?.Destroy();
        (createdView, path, back) = (false, null, null);
    }

    /// <summary>Gives the points and dots back to their pools, and forgets them.</summary>
    public void ReturnElements()
    {
        subPoints.ForEach(point => point.ClearView());
        lastDots = [];
        MapObjectOfPool.ReturnAllBelow(Node);
    }

    public void SetLastDots(SubMapDotState state) => lastDots.ForEach(dot => dot.SetState(state));

    public void HideDots() => lastDots.ForEach(dot => dot.Node.SetActive(false));

    /// <summary>Shuts every element and shrinks it to nothing, ready for <see cref="ScaleAnim()"/>.</summary>
    public void SetElementZeroScale()
    {
        foreach (var point in subPoints.SelectMany(main => new BaseSubMapPointController?[] { main, main.nestedPoint }))
        {
            if (point?.view is { } view)
            {
                point.SetState(SubMapPointState.Inactive);
                point.SetStateDot(SubMapDotState.Inactive);
                view.Node.Scaled(0);
                view.dots.ForEach(dot => dot.Node.Scaled(0));
            }
        }

        SetLastDots(SubMapDotState.Inactive);
        lastDots.ForEach(dot => dot.Node.Scaled(0));
    }

    /// <summary>Pops one element in.</summary>
    public void ScaleAnim(SubMapElementView? obj) => MapViewExt.ScaleAnim(obj);

    /// <summary>Pops the elements in along the path.</summary>
    public IEnumerable<Wait> ScaleAnim()
    {
        foreach (var point in subPoints.Where(point => point.view is not null))
        {
            if (point.nestedPoint?.view is { } miniGame)
            {
                StartRoutine(PopIn(miniGame));
            }

            yield return Wait.For(PopIn(point.view!));
        }

        yield return Wait.For(MapViewExt.ScaleAnim(lastDots));
    }

    private IEnumerable<Wait> PopIn(SubMapPointView point)
    {
        yield return Wait.For(MapViewExt.ScaleAnim(point.dots));
        ScaleAnim(point);
        yield return Wait.Seconds(PointGapSeconds);
    }

    private void AddFill(Template fill, float y, Color color) => fill.Instantiate(back).At(0, y).Require<MapFillView>().SetColor(color);
}
