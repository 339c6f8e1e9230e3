namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>A suit and a rank. Its text, such as "10h" or "qs", is also the name of its picture.</summary>
public record struct CardValue
{
    public CardSuit suit;
    public CardRank rank;

    public CardValue(CardSuit suit, CardRank rank) => (this.suit, this.rank) = (suit, rank);

    public static CardValue Default => new(CardSuit.Hearts, CardRank.Ace);

    /// <summary>The 52 values, by suit and within a suit by rank.</summary>
    public static IEnumerable<CardValue> All =>
        from suit in Enum.GetValues<CardSuit>() from rank in Enum.GetValues<CardRank>() select new CardValue(suit, rank);

    public void Randomize()
    {
        rank = (CardRank)World.Current.Random.Next((int)CardRank.Ace, (int)CardRank.King + 1);
        suit = (CardSuit)World.Current.Random.Next((int)CardSuit.Spades + 1);
    }

    public readonly bool Equals(CardValue other) => GetHashCode() == other.GetHashCode();

    public override readonly int GetHashCode() => (int)rank + (int)suit * 100;

    public override readonly string ToString() => CardUtility.GetShortName(rank) + CardUtility.GetShortName(suit);
}
