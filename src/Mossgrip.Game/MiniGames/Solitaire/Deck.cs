namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Cards in the order in which they are dealt.</summary>
public sealed class Deck
{
    public List<CardValue> cards = [];

    /// <summary>The next card to deal.</summary>
    public int currentIndex;

    public void DefaultGenerate() => (cards, currentIndex) = ([.. CardValue.All], 0);

    public void Shuffle()
    {
        PuzzleLists.Shuffle(cards);
        currentIndex = 0;
    }

    /// <summary>The next card; once there is none, the default one.</summary>
    public CardValue DealCard() => currentIndex < cards.Count ? cards[currentIndex++] : CardValue.Default;

    public int RemainingCards() => cards.Count - currentIndex;

    /// <summary>Puts random cards, which may repeat others, after those still waiting.</summary>
    public void GenerateRandomCards(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var card = default(CardValue);
            card.Randomize();
            cards.Add(card);
        }
    }
}
