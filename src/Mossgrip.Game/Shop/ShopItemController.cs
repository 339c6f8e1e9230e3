using Mossgrip.Core.User;
using Mossgrip.Services.Store;

namespace Mossgrip.Game.Shop;

/// <summary>One row of the shop: it sells an item of the catalogue, or gives a hint for an ad.</summary>
public sealed class ShopItemController : Component, IListener<AddRewardWithPopUpMsg>
{
    [Inject] public InAppPurchaser inAppPurchaser = null!;
    [Inject] public UserManager userManager = null!;
    [Inject] public RewardManager rewardManager = null!;
    public Label? priceText;
    public Label countText = null!;
    public Button button = null!;
    public Node? pricePanel;
    public Node? disablePanel;
    public string itemName = "";
    public bool ads;

    private bool isDisable;

    // The shop stays open over a purchase, and must not sell twice what is sold once. The grant may reach its manager after this row.
    public void Handle(AddRewardWithPopUpMsg ev) => this.DelayCallFrame(UpdateView);

    protected override void OnFirstFrame()
    {
        button.Clicked += OnClicked;
        UpdateView();
    }

    private void UpdateView()
    {
        if (!ads)
        {
            priceText?.Text = inAppPurchaser.GetPriceText(itemName);
        }

        countText.Text = rewardManager.GetCount(itemName).ToString();
        if (rewardManager.GetItem(itemName) is not { } item)
        {
            return;
        }

        isDisable = (item.onlyOnce && rewardManager.IsBought(itemName)) || (item.type == ItemType.VIP && userManager.user.catHiddenData.vip);
        button.Enabled = !isDisable;
        disablePanel?.SetActive(isDisable);
        pricePanel?.SetActive(!isDisable && !ads);
    }

    private void OnClicked()
    {
        if (isDisable)
        {
            return;
        }

        if (ads)
        {
            Transmitter.Send(new BuyHintAds());
        }
        else
        {
            inAppPurchaser.Buy(itemName);
        }
    }
}
