/*
 * Deals a solitaire game from a temporary content folder with one card picture absent and one
 * level file unreadable, and checks that both are reported while the deal still finishes.
 */
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tests.Game.MiniGames.Solitaire;

public sealed class BadContentTests
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="156" height="216"/>""";

    [Fact]
    public void A_missing_picture_and_a_broken_level_are_named_and_the_deal_goes_on()
    {
        using var content = new TempFolder();
        var faces = CardValue.All.Select(value => $"Cards/{value}").Where(name => name != "Cards/qs");
        foreach (var name in faces.Concat(["table", "back", "blank"]))
        {
            content.Write($"Solitaire/{name}.svg", Picture);
        }

        content.Write("Solitaire/Levels/lvl_000.json", "{ broken");
        content.Write("Solitaire/Levels/lvl_001.json", """{ "levelInfo": { "cards": [] } }""");
        using var game = TestGame.Bare(content.Path);
        game.ExpectError("qs\" is missing");
        game.ExpectError("lvl_000");

        game.Add(SolitaireScene.Game(out var table));
        table.AnimateStartLevel();
        game.WaitUntil(() => !table.IsDealing);

        // The readable level has no places, so nothing lies on the table. One of the 52 cards has
        // left the deck pile, which leaves 51.
        Assert.Equal(51, table.deckCards.Count);
        Assert.Equal("Solitaire/blank", game.All<CardSolitaire>().Single(card => card.value.ToString() == "qs").cardSprite!.Name);
    }
}
