namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>The thirteen ranks, numbered by their worth.</summary>
public enum CardRank
{
    Ace = 1,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
}
