namespace Mossgrip.Game.Offers;

/// <summary>Shows an offer's countdown, or its lock, and opens the offer when pressed.</summary>
public sealed class OfferButton : Component
{
    public BaseOffer? offer;
    public Button? button;
    public Label? timerText;

    /// <summary>What the timer is written on; hidden while there is nothing to count down to.</summary>
    public Node? timerPlate;

    public Node? lockIcon;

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
        if (offer is not null)
        {
            lockIcon?.SetActive(!offer.IsActive());
            timerPlate?.SetActive(offer.HasTimer);
            timerText?.Text = offer.GetTextTimer();
        }
    }
}
