namespace Mossgrip.Game.Offers;

/// <summary>One bundle: the store's product, how many hints the player gets, and how many of them are paid for.</summary>
public sealed record CrazyDiscontPopupElement(string productId, int fullCount, int baseCount);
