namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>A card as a plain record, apart from any table.</summary>
public sealed class CardModel(CardSuit suit, CardRank rank)
{
    public CardValue value = new(suit, rank);
    public bool IsFaceUp;
    public Rect CardRect;
    public bool IsAvailable;

    /// <summary>For reading a stored one.</summary>
    private CardModel()
        : this(default, default)
    {
    }

    public override string ToString() => value.ToString();
}
