using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Awards;

/// <summary>Offers the level's coins, and ends when they are taken.</summary>
public sealed class DDAwardStage : DDBaseStage, IListener<DDRewardedMsg>
{
    public DDAwardController awardController = null!;
    public int coins = 200;

    public override void Run() => awardController.Show(coins);

    public void Handle(DDRewardedMsg ev) => NextStage();
}
