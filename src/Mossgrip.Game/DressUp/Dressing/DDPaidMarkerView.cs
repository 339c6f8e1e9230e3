namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>The tag on a piece that is not yet owned: a price in coins, or the sign of an ad.</summary>
public sealed class DDPaidMarkerView : Component
{
    public DDPaidClothDescription desciption = new();
    public Node ads = null!;
    public Node gold = null!;
    public Button adsButton = null!;
    public Button goldButton = null!;
    public Label price = null!;

    public void Show(DDPaidClothDescription item, Action onPress)
    {
        desciption = item;
        price.Text = item.price.ToString();
        ads.SetActive(item.type == DDPaidClothDescription.Type.Ads);
        gold.SetActive(item.type == DDPaidClothDescription.Type.Gold);
        (ads.IsActive ? adsButton : goldButton).Clicked += onPress;
    }
}
