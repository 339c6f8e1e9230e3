using Mossgrip.Core.Localization;

namespace Mossgrip.Game.Offers;

/// <summary>Pages through bundles of hints and sells the one that shows.</summary>
public sealed class CrazyDiscontPopup : PopUpAnimatedController
{
    public StandartOffer? offer;
    public List<CrazyDiscontPopupElement> elements = [];
    public int currentIndex;
    public Label shortText = null!;
    public Label detailText = null!;

    /// <summary>Raised with the index of the bundle that now shows.</summary>
    public event Action<int>? Paged;

    private CrazyDiscontPopupElement Shown => elements[currentIndex];

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        offer = request.popUpData as StandartOffer;
        UpdateView();
    }

    public void UpdateView()
    {
        shortText.Text = $"x{Shown.fullCount}";
        detailText.Text = LocalizeManager.Format("offers.bundle.paid", Shown.baseCount) + "\n"
            + LocalizeManager.Format("offers.bundle.free", Shown.fullCount - Shown.baseCount);
        Paged?.Invoke(currentIndex);
    }

    public void Next() => Page(1);

    public void Previous() => Page(-1);

    public void OnBuy()
    {
        OnClose();

        // The offer completes on the purchase of its product, so it has to know which bundle that is.
        offer?.productId = Shown.productId;
        Transmitter.Send(new BuyMsg { id = Shown.productId });
    }

    private void Page(int step)
    {
        currentIndex = (currentIndex + step + elements.Count) % elements.Count;
        UpdateView();
    }
}
