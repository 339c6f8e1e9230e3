namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>What a card was dealt as: a covered or a free card of the table, or one of the deck pile.</summary>
public enum CardType
{
    InActive,
    Active,
    Deck,
    Finish,
}
