/*
 * Starts the game from stored values or content files that it could not have written itself, and
 * checks that play goes on. Each test puts the odd value into a UserData or into a copied content
 * folder, passes it through TestSetup, and then drives the game by taps and a clock moved by hand.
 * Most of the proof is in two halves: a log entry that names the bad value, and a later step that
 * a stuck game could not reach. AtPoint builds the user for the map tests, and OpenCatSorting
 * brings a game from the map into cat sorting.
 */
using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.MiniGames.FindDiff;
using Mossgrip.Game.MiniGames.HelpCat;
using Mossgrip.Game.Offers;
using Mossgrip.Game.Shop;

namespace Mossgrip.Tests.Game;

/// <summary>Values that only a hand or another program could have written, and the way on that each leaves the player.</summary>
public sealed class HandEditedTests
{
    /// <summary>
    /// It parses as no date, and it is distinctive enough to be looked for, in quotes, in the
    /// warning.
    /// </summary>
    private const string Garbage = "the 31st of Smarch";
    private const string MiniGameButton = $"LeftOffers/{OfferCatalogue.MiniGame}";

    [Fact]
    public void An_unreadable_vip_date_lets_the_level_start_and_the_next_gift_comes_a_period_later()
    {
        var user = new UserData { catHiddenData = { vip = true, hints = 2, vipHintDate = new DateTimeData { date = Garbage } } };
        using var game = TestGame.Start(new TestSetup { User = user });

        game.StartLevel();
        // The hints are still 2, so an unreadable date brings no gift by itself.
        Assert.Equal((true, 2), (game.Shows("Hint"), game.User.catHiddenData.hints));
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"\"{Garbage}\", cannot be read"));
        // The date has been replaced by a readable one, which gives the next gift a start to count
        // its period from.
        Assert.True(game.User.catHiddenData.vipHintDate!.IsReadable);

        // One day is the gift period. The gift is looked for after a restart and a level start,
        // the same path that met the bad date.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.StartLevel();
        Assert.Equal(2 + ShopCatalogue.Vip.Hints, game.User.catHiddenData.hints);
    }

    [Fact]
    public void An_offer_with_unreadable_times_counts_them_from_now_and_every_offer_goes_on()
    {
        // Both times are unreadable, and the count of two warnings below rests on that: one for
        // each field.
        var record = new OfferData { name = OfferCatalogue.MiniGame, state = OfferDataState.Complete, dateTimeData = new() { date = Garbage }, lastShowed = new() { date = Garbage } };
        using var game = TestGame.Start(new TestSetup { User = AtPoint(4, user => user.offers.Add(record)) });
        game.WaitForPoint();
        Assert.Equal(2, game.Log.Count(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith($"The offer {OfferCatalogue.MiniGame} holds")));

        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Step();

        Assert.Equal("Play", game.Find($"{MiniGameButton}/Heading").Require<Label>().Text);
        Assert.Equal(OfferDataState.Activated, game.User.offers.Single(offer => offer.name == OfferCatalogue.MiniGame).state);
    }

    [Fact]
    public void A_negative_count_of_cat_sorting_games_is_counted_round_the_levels()
    {
        using var game = TestGame.Start(new TestSetup { User = AtPoint(4, user => user.helpCatIndex = -3) });
        OpenCatSorting(game);
        var sorting = game.Find<HCContoller>();

        // Only the index used for choosing a level is wrapped. The stored number simply goes up by
        // one as the game opens, -3 + 1 = -2, and stays negative.
        Assert.Equal((Cycle.Wrap(-3, sorting.levels.Count), -2), (sorting.currentLevelIndex, game.User.helpCatIndex));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("The stored number of cat-sorting games is -3"));
        game.SortCats();
        Assert.True(game.Shows("Win/Take"));
    }

    [Fact]
    public void A_negative_find_the_differences_level_is_counted_round_the_table()
    {
        using var game = TestGame.Start(new TestSetup { User = AtPoint(4, user => user.findDiffLevel = -1) });
        game.WaitForPoint();
        // Several map points can be nested and active at once, some of them outside the screen,
        // where a tap would not reach them. The filter keeps those on screen and the last is
        // tapped.
        game.Tap(game.All<SubMapPointView>().Last(view => view is { isNested: true, state: SubMapPointState.Active } && Screen.Area.Contains(game.PlaceOf(view.Node))).active);
        game.WaitFor(PopUpType.FindDiffMiniGame);
        // The popup can be open before its level has loaded. The list pattern also demands exactly
        // one popup.
        game.WaitUntil(() => game.All<FindDiffPopup>() is [{ currentLevel: not null }]);
        var popup = game.Find<FindDiffPopup>();

        // -1 stands for the last row of the table, one step back from row 0.
        Assert.Equal(popup.levelsInfo[^1].name, popup.currentLevel!.name);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("The stored find-the-differences level is -1"));
        game.FindEveryDifference();
        game.Wait(1.5f);
        // Finishing the level adds one to the stored value, -1 + 1 = 0, so the next game takes the
        // first row.
        Assert.Equal(0, game.User.findDiffLevel);
    }

    [Fact]
    public void An_empty_level_list_plays_the_screens_by_name()
    {
        using var content = ShippedContent.Copy();
        // The file is there and is valid JSON, so this is the case of an empty list, not of a
        // missing or broken one.
        content.Write("Backs/screens.json", "[]");
        using var game = TestGame.Start(new TestSetup { ContentFolder = content.Path });
        game.ExpectError("The level list \"Backs/screens\" names no screen: the 20 screens beside it are played in the order of their names.");

        game.PlayLevel();
        game.Tap("Next");
        game.StartLevel();

        // The shipped list begins with cottage-kitchen, so attic before bathroom shows that the
        // names gave the order.
        Assert.Equal(["cottage-attic", "cottage-bathroom"], game.Sent<LogStartLevelMsg>().Select(start => start.name));
    }

    [Fact]
    public void A_cat_sorting_game_without_levels_closes_and_leaves_the_map_as_it_was()
    {
        using var content = ShippedContent.Copy();
        content.Write("HelpCat/levels.json", "[]");
        using var game = TestGame.Start(new TestSetup { ContentFolder = content.Path, User = AtPoint(4, user => user.helpCatIndex = 2) });
        game.ExpectError("The cat-sorting game has no levels, so it closes at once.");

        OpenCatSorting(game);
        game.WaitForPoint();

        // The stored number stays at 2, since a game that never began must not count as played.
        Assert.Equal((false, 2), (game.IsOpen(PopUpType.HelpCatMiniGame), game.User.helpCatIndex));
        // Starting a level is the proof that the map still takes presses after the failed game.
        game.StartLevel();
    }

    private static UserData AtPoint(int point, Action<UserData> change)
    {
        // The stored level counts finished levels from zero while map points count from one, so
        // point 4 is stored as 3. The change runs last and can therefore override what is set
        // here.
        var user = new UserData { catHiddenData = { currentLevel = point - 1 }, reviewData = { state = AppReviewState.Like } };
        change(user);
        return user;
    }

    private static void OpenCatSorting(TestGame game)
    {
        game.WaitForPoint();
        // The offer has to come round before its button can be tapped, and three days are enough
        // for that.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Wait(2);
        game.Tap(MiniGameButton);
        // Waiting for the popup alone would not end when the game has no levels and closes at
        // once, so the error in the log ends the wait as well.
        game.WaitUntil(() => game.IsOpen(PopUpType.HelpCatMiniGame) || game.Log.Exists(entry => entry.Message.Contains("no levels")));
        game.Wait(1);
    }
}
