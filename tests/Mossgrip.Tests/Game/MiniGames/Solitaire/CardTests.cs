/*
 * Checks the parts a solitaire deal is built from: card names and numbers, the order of a deck,
 * the card pictures and the way a card moves after its target. The tests share a bare game, which
 * only the picture and movement tests draw on.
 */
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tests.Game.MiniGames.Solitaire;

public sealed class CardTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is a hundred times the suit plus the rank: the queen of spades is 3 * 100 + 12 =
    /// 312. An undefined suit adds no letter or symbol but still counts, as in 713.
    /// </summary>
    [Theory]
    [InlineData(CardSuit.Clubs, CardRank.Ace, "ac", "♣", 1)]
    [InlineData(CardSuit.Diamonds, CardRank.Ten, "10d", "♦", 110)]
    [InlineData(CardSuit.Hearts, CardRank.Jack, "jh", "♥", 211)]
    [InlineData(CardSuit.Spades, CardRank.Queen, "qs", "♠", 312)]
    [InlineData((CardSuit)7, CardRank.King, "k", "", 713)]
    public void A_card_has_a_short_name_and_a_number(CardSuit suit, CardRank rank, string text, string symbol, int hash)
    {
        var card = new CardModel(suit, rank);

        Assert.Equal((text, symbol, hash), (card.ToString(), CardUtility.GetSuitSymbol(suit), card.value.GetHashCode()));
    }

    [Fact]
    public void A_deck_deals_in_order_then_aces_of_hearts_then_whatever_is_added()
    {
        var deck = new Deck();
        deck.DefaultGenerate();

        var dealt = Enumerable.Range(0, 54).Select(_ => deck.DealCard().ToString()).ToList();
        deck.GenerateRandomCards(1000);

        Assert.Equal(["ac", "2c", "ad", "ks", "ah", "ah"], [dealt[0], dealt[1], dealt[13], .. dealt[51..]]);
        Assert.Equal(1000, deck.RemainingCards());
        // Dealt cards stay in the list, so the added ones begin at index 52. With 1000 random
        // cards, missing any of the 52 values is very unlikely.
        Assert.Equal(CardValue.All.ToHashSet(), deck.cards[52..].ToHashSet());
        Assert.Equal(deck.cards[52], deck.DealCard());
    }

    [Fact]
    public void Every_card_has_a_picture_of_its_own()
    {
        var pictures = CardValue.All.Select(value => Assets.Sprite($"Solitaire/Cards/{value}").ReadPixels().ToPng(withAlpha: true));

        // Base64 text makes Distinct compare contents, where byte arrays would be compared by
        // reference.
        Assert.Equal(52, pictures.Select(png => Convert.ToBase64String(png)).Distinct().Count());
    }

    [Fact]
    public void A_card_follows_its_target_smoothly_and_turns_over_with_it()
    {
        var card = game.Add(SolitaireScene.Card()).Require<CardSolitaire>();
        card.target = game.Add(new Node("Target").At(4, 2));
        card.target.Euler = new Vector3(10, 170, 30);

        game.Wait(0.2f);
        Assert.InRange(card.Node.Position.X, 2.2f, 2.5f);
        game.Wait(3);

        Assert.InRange(Vector3.Distance(card.target.Position, card.Node.Position), 0, 0.001f);
        Assert.InRange(Vector3.Distance(card.target.Euler, card.Node.Euler), 0, 0.1f);
        Assert.False(card.IsFaceUp);
    }
}
