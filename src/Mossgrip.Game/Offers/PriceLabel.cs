using Mossgrip.Services.Store;

namespace Mossgrip.Game.Offers;

/// <summary>Makes its node's label show what the store asks for a product.</summary>
public sealed class PriceLabel(string productId) : Component
{
    [Inject] public InAppPurchaser inAppPurchaser = null!;

    public void Show(string product) => Node.Require<Label>().Text = inAppPurchaser.GetPriceText(product);

    protected override void OnCreate() => Show(productId);
}
