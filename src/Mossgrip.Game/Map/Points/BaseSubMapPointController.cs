/*
 * Keeps a point's level, state and dot state in fields and passes each change on to the view if
 * there is one. CreateView replays the stored values onto a new view, so the setters work with or
 * without one. Init has to come first, since building reads info for the place and owner for the
 * factory and parent node.
 */
using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map.Points;

/// <summary>A point's level and state, which outlive its view while the sub-map is released and built again.</summary>
public abstract class BaseSubMapPointController
{
    public SubMapView owner = null!;
    public BaseSubMapPointInfo info = null!;
    public SubMapPointView? view;
    public SubMapPointState state;
    public SubMapDotState dotsState;
    public int level;

    /// <summary>There is no level for it, so it is never built.</summary>
    public bool hide;

    protected IMapObjectsFactory Factory => owner.owner!.factory!;

    public virtual void Init(BaseSubMapPointInfo layout, SubMapView subMap) => (info, owner) = (layout, subMap);

    public virtual void SetLevel(int number)
    {
        level = number;
        view?.SetLevel(number);
    }

    public virtual void SetState(SubMapPointState newState)
    {
        state = newState;
        view?.SetState(newState);
    }

    public virtual void SetStateDot(SubMapDotState newState)
    {
        dotsState = newState;
        view?.SetStateDot(newState);
    }

    public virtual void SetStateAnim(SubMapPointState newState, float t1)
    {
        state = newState;
        view?.SetStateAnim_(newState, t1);
    }

    public virtual Node CreatePoint() => Factory.GetPointFactory().CreateObject("point", owner.path!, info.position);

    public virtual void CreateView()
    {
        var dots = MapViewTools.CreateDots(owner, Factory, info.dots);
        view = CreatePoint().Require<SubMapPointView>();
        // Init leaves the view Inactive, so the stored level and states must be applied after it
        // or they would be lost.
        view.Init(owner, dots);
        view.SetLevel(level);
        view.SetState(state);
        view.SetStateDot(dotsState);
    }

    /// <summary>
    /// Drops only the reference; SubMapView.ReturnElements does this before it hands the nodes back
    /// to their pools.
    /// </summary>
    public virtual void ClearView() => view = null;
}
