/*
 * Plays the solitaire scene by taps and by letting game time pass, and checks dealing, covering,
 * flipping and the two piles. Most tests replace the level list with a few hand-placed cards
 * through Deal, then tap them and read type, position and pile. A deal runs over many frames, so
 * WaitForDeal has to come before any look at the table.
 */
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tests.Game.MiniGames.Solitaire;

public sealed class SolitaireTests : IDisposable
{
    private const string AddButton = "Controls/Add";

    private readonly TestGame game = TestGame.Start(SolitaireScene.Name);
    private readonly SoliterGame table;

    public SolitaireTests() => table = game.Find<SoliterGame>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_of_the_eight_layouts_is_dealt_from_a_fresh_deck_and_cleared_by_taps()
    {
        var deals = new HashSet<string>();
        for (var layout = 1; layout <= 8; layout++)
        {
            WaitForDeal();
            Assert.Contains($"Layout {layout} of 8", game.Texts);
            // Sorting by hash code gives suit order and then rank order, so equality means that
            // each of the 52 cards is present exactly once.
            Assert.Equal(CardValue.All, game.All<CardSolitaire>().Select(card => card.value).OrderBy(value => value.GetHashCode()));
            // Add returns false for a card order seen before, so a deck that was not shuffled anew
            // for a layout fails.
            Assert.True(deals.Add(string.Concat(table.desk.cards)));
            while (table.activeCards.Count > 0)
            {
                var free = table.activeCards.First(card => card.type == CardType.Active);
                Assert.EndsWith($"/{free.value}", free.renderer!.Sprite!.Name);

                game.Tap(free.Node);
                game.Wait(1.1f);

                Assert.Same(free, TopOfOpenPile());
            }

            game.Tap("Stepper/Forward");
        }

        Assert.Contains("Layout 1 of 8", game.Texts);
        game.Tap("Stepper/Back");
        Assert.Contains("Layout 8 of 8", game.Texts);
    }

    [Fact]
    public void A_covered_card_takes_no_tap_and_turns_up_half_a_second_after_it_is_freed()
    {
        // Later places lie on top. The second card overlaps the first, 150 units lower, while the
        // third only lies beside it and covers nothing.
        var cards = Deal(At(0, 150), At(0, 0), At(156, 150));
        Assert.Equal([false, true, true], cards.Select(card => card.IsFaceUp));

        game.Tap(cards[0].Node);
        Assert.Equal(cards, table.activeCards);
        Assert.Contains("Log: Самый верхний объект: Card", game.Console);
        // This point is still within the first card but also under the second, so the tap must go
        // to the upper one.
        game.Tap(game.PlaceOf(cards[0].Node) - new Vector2(0, 75));
        Assert.Same(cards[1].Node, table.clicked);
        // At 0.4 seconds the freed card is still inactive; by 1.1 seconds in all it has turned.
        game.Wait(0.4f);
        Assert.Equal(CardType.InActive, cards[0].type);
        game.Wait(0.7f);

        Assert.Equal((CardType.Active, true), (cards[0].type, cards[0].IsFaceUp));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void A_flipping_card_still_covers_and_lands_where_it_lay(float betweenTaps)
    {
        // The first three cards form a chain, each partly under the next, and the fourth lies
        // apart. Tapping the third starts the second flipping, and tapping the fourth during that
        // flip must not free the first.
        var cards = Deal(At(0, -200), At(0, 0), At(0, 200), At(300, 0));
        var place = cards[1].Node.Position;

        game.Tap(cards[2].Node);
        game.Wait(betweenTaps);
        game.Tap(cards[3].Node);
        game.Wait(2);

        Assert.Equal(CardType.InActive, cards[0].type);
        Assert.Equal(place, cards[1].Node.Position);
    }

    [Fact]
    public void A_card_tapped_as_it_flips_is_not_pulled_back_on_its_way_to_the_open_pile()
    {
        var cards = Deal(At(0, 0), At(0, -100));
        game.Tap(cards[1].Node);
        game.WaitUntil(() => cards[0].type == CardType.Active);
        game.Wait(0.1f);

        game.Tap(cards[0].Node);
        var heights = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            heights.Add(cards[0].Node.Position.Y);
            game.Step();
        }

        // The open pile lies lower than the card, so any frame in which the height rises would
        // show the flip pulling the card back.
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Same(cards[0], TopOfOpenPile());
    }

    [Fact]
    public void The_deck_pile_opens_from_the_top_and_five_cards_can_be_added_while_the_table_has_any()
    {
        var last = Deal(At(0, 0))[0];
        // One fixed point near the side of the bottom card serves for each tap, however many cards
        // still lie above it.
        var bottomEdge = game.PlaceOf(table.deckCards[0].Node) - new Vector2(74, 0);
        while (table.deckCards is [.., var top])
        {
            Assert.False(game.Shows(AddButton));
            game.Tap(bottomEdge);
            game.Wait(0.6f);
            Assert.Same(top, TopOfOpenPile());
        }

        game.Tap(AddButton);
        game.Wait(1.2f);
        Assert.Equal(table.desk.cards[52..], table.deckCards.Select(card => card.value));
        Assert.Equal(5, table.deckCards.Count);

        // This clears the table's only card. Once the five added cards are opened too, an empty
        // deck no longer brings the button up.
        game.Tap(last.Node);
        while (table.deckCards.Count > 0)
        {
            game.Tap(bottomEdge);
        }

        Assert.False(game.Shows(AddButton));
    }

    [Fact]
    public void The_button_for_more_cards_lies_on_the_deck_pile_from_the_first_frame_that_it_shows()
    {
        WaitForDeal();
        // Emptying the list directly skips the taps, so the single frame that follows is the first
        // one in which the button can show.
        table.deckCards.Clear();
        game.Step();

        Assert.True(game.Find(AddButton).WorldRect.Contains(game.PlaceOf(table.cardAnimation.deckSlot)));
    }

    [Fact]
    public void A_new_deal_in_the_middle_of_one_leaves_one_deck()
    {
        game.Wait(0.5f);
        Assert.False(game.Shows(AddButton));

        game.Tap("Stepper/Deal");
        WaitForDeal();

        // The 12 cards on the table, 39 in the deck pile and one already opened make 52. Leftovers
        // of the interrupted deal would raise the first count.
        Assert.Equal((52, 12, 39), (game.All<CardSolitaire>().Count, table.activeCards.Count, table.deckCards.Count));
    }

    [Fact]
    public void Places_beyond_the_deck_get_the_ace_of_hearts_and_the_last_still_lands()
    {
        // The deck runs out after 52 of the 54 places, and the last two fall back to the default
        // card. All share one spot, so only the topmost is face up.
        var cards = Deal([.. Enumerable.Repeat(At(0, 0), 54)]);

        Assert.Equal([CardValue.Default, CardValue.Default], cards[52..].Select(card => card.value));
        Assert.Equal(Vector2.Zero, Assert.Single(cards, card => card.IsFaceUp).Node.LocalPosition.XY());
        Assert.True(game.Shows(AddButton));
    }

    private static CardLevelInfo At(float x, float y) => new() { x = x, y = y };

    /// <summary>
    /// Picks the face-up card drawn highest at the open slot. It returns null when none has arrived
    /// there, so a card still in flight is not found.
    /// </summary>
    private CardSolitaire? TopOfOpenPile() => game.All<CardSolitaire>()
        .Where(card => card.IsFaceUp && card.Node.LocalPosition.XY() == table.cardAnimation.openSlot.LocalPosition.XY())
        .MaxBy(card => card.renderer!.Order);

    /// <summary>
    /// Makes the given places the only layout and deals it by the button. The returned list is a
    /// copy, so indexes keep their meaning after cards leave the table.
    /// </summary>
    private List<CardSolitaire> Deal(params List<CardLevelInfo> places)
    {
        table.levelList = [new SolitaireLevel { levelInfo = { cards = places } }];
        game.Tap("Stepper/Deal");
        WaitForDeal();
        return [.. table.activeCards];
    }

    private void WaitForDeal()
    {
        game.WaitUntil(() => !table.IsDealing);
        game.Wait(0.6f);
    }
}
