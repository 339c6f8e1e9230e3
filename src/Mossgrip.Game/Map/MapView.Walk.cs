using Mossgrip.Core.Widgets;
using Mossgrip.Game.Map.Points;

namespace Mossgrip.Game.Map;

/// <summary>Walk the map to a level's point after a delay.</summary>
public sealed class MapNextLevelMsg
{
    public int level;
    public float delay = 0.2f;
}

public sealed partial class MapView : IListener<MapNextLevelMsg>
{
    private const float ChangeSeconds = 0.3f;
    private const float DotSeconds = 0.15f;
    private const float ArrowFadeSeconds = 0.5f;

    /// <summary>Travels along the path during a walk.</summary>
    public Particles movingParticleSystem = null!;

    /// <summary>Marks the current point.</summary>
    public Node arrow = null!;

    /// <summary>Shows a new player where to press.</summary>
    public Node handPrefab = null!;

    public void Handle(MapNextLevelMsg ev)
    {
        // A map that is on its way out still hears the message meant for its successor.
        if (!Enabled)
        {
            return;
        }

        // With more screens than points, the levels beyond the path share its last point.
        var level = Math.Min(ev.level, subPoints.Count);
        if (level < 2)
        {
            FirstStart(ev.delay);
            return;
        }

        currentLevel = level;
        var point = GetPointController(level);
        StartRoutine(point == point.owner.FirstPoint ? Arrive(point, withHand: false, ev.delay) : Walk(GetPointController(level - 1), point, ev.delay));
    }

    public void FirstStart(float delay) => StartRoutine(Arrive(subPoints[0], withHand: true, delay));

    public void TestNextLevel() => Transmitter.Send(new MapNextLevelMsg { level = currentLevel + 1 });

    public void ShowArrow()
    {
        arrow.SetActive(currentPoint.view is not null);
        arrow.LocalPosition = PlaceOf(currentPoint);
        arrow.UISetAlpha(0);
        arrow.UIFadeAlpha(1, ArrowFadeSeconds, Ease.OutBack);
        ArrowSiblingTop();
    }

    public void HideArrow() => arrow.SetActive(false);

    public void ArrowSiblingTop()
    {
        movingParticleSystem.Node.MoveToFront();
        arrow.MoveToFront();
    }

    /// <summary>Opens a new sub-map: its path pops in from its first point, and then that of the next.</summary>
    private IEnumerable<Wait> Arrive(SubMapPointController first, bool withHand, float delay)
    {
        var subMap = first.owner;
        HideArrow();
        SetActivePoint(first);
        CheckShowMap();
        subMap.SetElementZeroScale();
        subMap.nextMap?.SetElementZeroScale();
        SetPointState(first, SubMapPointState.Active);

        // The shutting above has also reached mini-games that are done, which would then pay out again.
        CheckNestedComplete();
        yield return Wait.Seconds(delay);

        yield return Wait.For(subMap.ScaleAnim());
        if (withHand)
        {
            handPrefab.Under(content).Scaled(1).LocalPosition = PlaceOf(first);
            handPrefab.SetActive(true);
        }

        if (subMap.nextMap is { } next)
        {
            yield return Wait.For(next.ScaleAnim());
        }

        if (!withHand)
        {
            ShowArrow();
        }
    }

    /// <summary>Completes one point, lights the path dot by dot, and opens the next.</summary>
    private IEnumerable<Wait> Walk(SubMapPointController from, SubMapPointController to, float delay)
    {
        var spark = movingParticleSystem.Node;
        HideArrow();
        SetActivePoint(from);
        CheckShowMap();
        yield return Wait.Seconds(delay);

        spark.LocalPosition = PlaceOf(from);
        movingParticleSystem.Play();
        GlideTo(to);
        from.SetStateAnim(SubMapPointState.Complete, ChangeSeconds);
        to.nestedPoint?.view?.AnimateDots(ChangeSeconds, DotSeconds);
        if (from.owner != to.owner)
        {
            yield return Wait.For(Light(from.owner.lastDots));
        }

        yield return Wait.For(Light(to.view?.dots ?? []));

        spark.MoveLocalTo(PlaceOf(to), DotSeconds);
        to.SetStateDot(SubMapDotState.Active);
        to.SetStateAnim(SubMapPointState.Active, ChangeSeconds);
        yield return Wait.Seconds(ChangeSeconds);

        movingParticleSystem.Stop();
        currentPoint = to;
        ShowArrow();

        IEnumerable<Wait> Light(List<SubMapDotView> dots) =>
            MapViewExt.AnimateDots(dots, ChangeSeconds, DotSeconds, dot => spark.MoveLocalTo(content.ToLocal(dot.Node.Position), DotSeconds));
    }
}
