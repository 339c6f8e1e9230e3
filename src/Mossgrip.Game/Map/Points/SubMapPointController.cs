/*
 * Adds an optional mini-game point to the shared behaviour and passes every call on to it after
 * handling the call itself. Level, dots and the view's life are passed on unconditionally, while
 * states go through Follower.
 */
using Mossgrip.Game.Map.Layout;

namespace Mossgrip.Game.Map.Points;

/// <summary>A level's point. Its mini-game point opens and shuts with it, but is completed only by its own game.</summary>
public sealed class SubMapPointController : BaseSubMapPointController
{
    public NestedMapPointController? nestedPoint;

    /// <summary>
    /// Read after the base call, so state is already the new one. If the level goes from Active to
    /// Complete, this is null and the mini-game point stays Active; once that is Complete too, no
    /// later state of the level changes it.
    /// </summary>
    private NestedMapPointController? Follower =>
        state != SubMapPointState.Complete && nestedPoint?.state != SubMapPointState.Complete ? nestedPoint : null;

    public override void Init(BaseSubMapPointInfo layout, SubMapView subMap)
    {
        base.Init(layout, subMap);
        // Only the first sub-point is used; with an empty list nestedPoint stays null.
        if (layout is SubMapPointInfo { subPoints: [var miniGame, ..] })
        {
            nestedPoint = new NestedMapPointController();
            nestedPoint.Init(miniGame, subMap);
        }
    }

    public override void SetLevel(int number)
    {
        base.SetLevel(number);
        nestedPoint?.SetLevel(number);
    }

    public override void SetState(SubMapPointState newState)
    {
        base.SetState(newState);
        Follower?.SetState(newState);
    }

    public override void SetStateDot(SubMapDotState newState)
    {
        base.SetStateDot(newState);
        nestedPoint?.SetStateDot(newState);
    }

    public override void SetStateAnim(SubMapPointState newState, float t1)
    {
        base.SetStateAnim(newState, t1);
        Follower?.SetStateAnim(newState, t1);
    }

    public override void CreateView()
    {
        base.CreateView();
        nestedPoint?.CreateView();
    }

    public override void ClearView()
    {
        base.ClearView();
        nestedPoint?.ClearView();
    }
}
