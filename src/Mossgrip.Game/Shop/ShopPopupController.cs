namespace Mossgrip.Game.Shop;

/// <summary>The shop. Its rows, each a <see cref="ShopItemController"/>, do the selling.</summary>
public sealed class ShopPopupController : PopUpAnimatedController;
