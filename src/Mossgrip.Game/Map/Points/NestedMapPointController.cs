/*
 * Takes its node from the nested-point factory and marks the view as nested, so that a press sends
 * isNested with the level.
 */
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map.Points;

/// <summary>The mini-game point beside a level's point.</summary>
public sealed class NestedMapPointController : BaseSubMapPointController
{
    public override Node CreatePoint() => Factory.GetNestedPointFactory().CreateObject("point", owner.path!, info.position);

    public override void CreateView()
    {
        base.CreateView();
        view!.isNested = true;
    }
}
