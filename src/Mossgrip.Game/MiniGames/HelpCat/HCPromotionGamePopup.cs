using Mossgrip.Core.User.Offers;
using Mossgrip.Game.Offers;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Hosts cat sorting for the mini-game offer: it shows the game's panels, pays a win's reward and completes the offer.</summary>
public sealed class HCPromotionGamePopup : PopUpAnimatedController, IListener<HCWinMsg>, IListener<HCLoseMsg>, IListener<HCShowTutorialMsg>
{
    public AnimationPopupView winPopup = null!;
    public AnimationPopupView losePopup = null!;
    public AnimationPopupView tutorialPopup = null!;
    public MiniGameOffer? promotion;
    public Node lockObject = null!;
    public HCRulletController rullet = null!;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        promotion = request.popUpData as MiniGameOffer;
    }

    public override void OnClose()
    {
        base.OnClose();
        promotion?.SetState(OfferDataState.Complete);
    }

    public void Handle(HCWinMsg ev) => winPopup.Show();

    public void Handle(HCLoseMsg ev) => losePopup.Show();

    public void Handle(HCShowTutorialMsg ev) => tutorialPopup.Show();

    public void CloseTutorial()
    {
        tutorialPopup.Hide();
        Transmitter.Send(new HCResumMsg());
    }

    /// <summary>Starts the lost level again. In spite of its name it shows no ad.</summary>
    public void RestartAds()
    {
        losePopup.Hide();
        Transmitter.Send(new HCRestartMsg());
    }

    public void BreakLevel() => this.Leave();

    public void OnReward() => this.Leave(MiniGameExit.FreeHints);

    public void RewardAds() => this.RequestRewardedAd(rullet, lockObject, OnRewardAds);

    public void OnRewardAds() => this.Leave((int)rullet.currentKoef);

    protected override void OnFirstFrame() => lockObject.SetActive(false);
}
