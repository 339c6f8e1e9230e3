using Mossgrip.Core.User;
using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map;

/// <summary>
/// The level map. This part stacks the sub-maps, keeps the near ones built, scrolls, and holds the states of the
/// points; the other walks from one point to the next.
/// </summary>
public sealed partial class MapView : Component, IListener<MapNestedPointCompleteMsg>
{
    private const float ScrollSeconds = 1;

    /// <summary>Bottom first.</summary>
    public List<SubMapInfo> mapsInfo = [];

    /// <summary>The gap between two sub-maps.</summary>
    public float space = 100;

    public Node content = null!;
    public Node viewport = null!;
    public Template fillTopPrefab = null!;
    public Template fillBottomPrefab = null!;

    /// <summary>Shows when the player has scrolled away from the current point.</summary>
    public Node homeButton = null!;

    public MapViewFactory? factory;

    public List<SubMapView> subMaps = [];

    /// <summary>The levels' points, in order.</summary>
    public List<SubMapPointController> subPoints = [];

    public float maxScroll;
    public int maxLevel;
    public int currentLevel = 1;
    public SubMapPointController currentPoint = null!;

    /// <summary>Asked for each time, since a reset replaces the record.</summary>
    private static UserData? userData => UserManager.GetUserData();

    public void PreCreate()
    {
        maxLevel = Transmitter.Ask<MapGetMaxLevelMsg>()?.maxLevel ?? maxLevel;
        subMaps = MapViewTools.Stack(mapsInfo, space, content);
        foreach (var (index, subMap) in subMaps.Index())
        {
            subMap.OnInit(subMap.info, this);
            subMap.hide = subPoints.Count >= maxLevel;
            foreach (var point in subMap.subPoints)
            {
                subPoints.Add(point);
                point.SetLevel(subPoints.Count);
                point.hide = point.level > maxLevel;
            }

            subMap.hideDots = subPoints.Count >= maxLevel;
            (subMap.prevMap, subMap.nextMap) = (subMaps.ElementAtOrDefault(index - 1), subMaps.ElementAtOrDefault(index + 1));
            (subMap.indexMap, subMap.yScroll) = (index, -subMap.Node.LocalPosition.Y);
        }

        ArrowSiblingTop();
    }

    public void PostCreateAll() => subMaps.ForEach(subMap => subMap.CreateView());

    /// <summary>Builds the sub-map in the middle of the view with its neighbours, and releases the others.</summary>
    public void CheckShowMap()
    {
        var centre = subMaps[0];
        foreach (var subMap in subMaps)
        {
            centre = DistanceFromView(subMap.yScroll) < DistanceFromView(centre.yScroll) ? subMap : centre;
        }

        foreach (var subMap in subMaps)
        {
            if (Math.Abs(subMap.indexMap - centre.indexMap) > 1)
            {
                subMap.Hide();
            }
        }

        centre.CreateView();
        centre.prevMap?.CreateView();
        centre.nextMap?.CreateView();
    }

    /// <summary>Stops the map for good and gives its elements back to their pools.</summary>
    public void Release()
    {
        Enabled = false;
        StopRoutines();
        subMaps.ForEach(subMap => subMap.ReturnElements());
    }

    /// <summary>The point of a level, counted from 1.</summary>
    public SubMapPointController GetPointController(int index) => subPoints[index - 1];

    public void SetActivePoint(int level) => SetActivePoint(GetPointController(level));

    /// <summary>Completes the points before one, opens it, shuts those after it, and scrolls to it.</summary>
    public void SetActivePoint(SubMapPointController point)
    {
        currentPoint = point;
        foreach (var other in subPoints)
        {
            SetPointState(other, other == point ? SubMapPointState.Active : other.level < point.level ? SubMapPointState.Complete : SubMapPointState.Inactive);
        }

        CheckNestedComplete();
        ScrollTo(point);
    }

    public void SetPointState(SubMapPointController point, SubMapPointState state)
    {
        point.SetState(state);
        point.SetStateDot(state == SubMapPointState.Inactive ? SubMapDotState.Inactive : SubMapDotState.Active);
        if (point == point.owner.FirstPoint)
        {
            point.owner.prevMap?.SetLastDots(point.dotsState);
        }
    }

    public void CheckNestedComplete() => userData?.mapData.nestedPointCompleted.ForEach(CompleteNestedPoint);

    public void Handle(MapNestedPointCompleteMsg ev)
    {
        if (userData?.mapData is { } progress)
        {
            if (!progress.IsNestedSomplete(ev.id))
            {
                progress.nestedPointCompleted.Add(ev.id);
            }

            Transmitter.Send(new UserManagerSaveMsg());
        }

        CompleteNestedPoint(ev.id);
    }

    /// <summary>Where the content stands when a point is as near the middle as the ends of the map allow.</summary>
    public Vector2 GetScrollAnchored(SubMapPointController point) =>
        content.AnchoredPosition with { Y = -Math.Clamp(PlaceOf(point).Y, -maxScroll, maxScroll) };

    public void ScrollTo(SubMapPointController point) => content.AnchoredPosition = GetScrollAnchored(point);

    public void ScrollTo(int index) => ScrollTo(GetPointController(index));

    /// <summary>Scrolls to a point by its place in the list, counted from 0.</summary>
    public void ScrollToPoint(int level) => ScrollTo(subPoints[level]);

    public void Home() => GlideTo(currentPoint);

    public void TestUp() => content.At(content.AnchoredPosition.X, -maxScroll);

    public void TestDown() => content.At(content.AnchoredPosition.X, maxScroll);

    protected override void OnCreate()
    {
        factory ??= Node.Get<MapViewFactory>();
        if (factory is null)
        {
            Log.Error("Добавьте к объекту компонент MapViewFactory");
        }

        movingParticleSystem.Stop();
        PreCreate();
        currentPoint = subPoints[0];
        maxScroll = Math.Max(0, (content.Size.Y - viewport.Size.Y) / 2);
    }

    protected override void OnFrame()
    {
        CheckShowMap();
        homeButton.SetActive(DistanceFromView(GetScrollAnchored(currentPoint).Y) > currentPoint.owner.info.height / 2);
    }

    /// <summary>Where a point lies in the content, whether or not it is built.</summary>
    private static Vector3 PlaceOf(SubMapPointController point) => point.owner.Node.LocalPosition + point.info.position;

    private float DistanceFromView(float scroll) => Math.Abs(content.AnchoredPosition.Y - scroll);

    private void CompleteNestedPoint(int level) => subPoints.ElementAtOrDefault(level - 1)?.nestedPoint?.SetState(SubMapPointState.Complete);

    private void GlideTo(SubMapPointController point)
    {
        viewport.Get<ScrollView>()?.Halt();
        content.MoveAnchoredTo(GetScrollAnchored(point), ScrollSeconds);
    }
}
