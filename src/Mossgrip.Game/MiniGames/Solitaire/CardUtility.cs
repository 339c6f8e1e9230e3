/*
 * Spells suits and ranks as short text, which CardValue joins, rank first, into the name of a
 * card's picture.
 */
namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>The short names and symbols of suits and ranks.</summary>
public static class CardUtility
{
    /// <summary>
    /// Ranks without a letter give their number, so Ten is "10".
    /// </summary>
    public static string GetRankShortName(CardRank rank) => rank switch
    {
        CardRank.Ace => "a",
        CardRank.Jack => "j",
        CardRank.Queen => "q",
        CardRank.King => "k",
        _ => ((int)rank).ToString(),
    };

    public static string GetSuitShortName(CardSuit suit) => LetterOf(suit, "cdhs");

    public static string GetSuitSymbol(CardSuit suit) => LetterOf(suit, "♣♦♥♠");

    public static string GetShortName(CardSuit suit) => GetSuitShortName(suit);

    public static string GetShortName(CardRank rank) => GetRankShortName(rank);

    /// <summary>
    /// Letters must keep the order of CardSuit, whose number is the index: Hearts, 2, picks "h". An
    /// undefined suit gives empty text.
    /// </summary>
    private static string LetterOf(CardSuit suit, string letters) => Enum.IsDefined(suit) ? letters[(int)suit].ToString() : "";
}
