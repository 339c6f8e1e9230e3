namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>The four suits.</summary>
public enum CardSuit
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
}
