using Mossgrip.Core.Localization;

namespace Mossgrip.Game.Offers;

/// <summary>Shows an offer's countdown, or its lock, and opens the offer when pressed.</summary>
public sealed class OfferButton : Component
{
    public BaseOffer? offer;
    public Button? button;
    public Label? timerText;

    /// <summary>What the timer is written on; hidden while there is nothing to count down to.</summary>
    public Node? timerPlate;

    /// <summary>Takes the timer's place to say which level lifts the lock.</summary>
    public Node? levelPlate;

    public Label? levelText;
    public Node? lockIcon;

    private int namedLevel;

    public void Init(BaseOffer shown)
    {
        offer = shown;
        UpdateView();
    }

    protected override void OnFirstFrame()
    {
        button ??= Node.Require<Button>();
        button.Clicked += () => offer?.ButtonClick();
    }

    protected override void OnFrame() => UpdateView();

    private void UpdateView()
    {
        if (offer is null)
        {
            return;
        }

        lockIcon?.SetActive(!offer.IsActive());
        timerPlate?.SetActive(offer.HasTimer && !offer.WaitsForLevel);
        timerText?.Text = offer.GetTextTimer();
        levelPlate?.SetActive(offer.WaitsForLevel);
        if (offer.WaitsForLevel && namedLevel != offer.showConfig.minLevel)
        {
            namedLevel = offer.showConfig.minLevel;
            levelText?.Text = LocalizeManager.Format("offers.level", namedLevel);
        }
    }
}
