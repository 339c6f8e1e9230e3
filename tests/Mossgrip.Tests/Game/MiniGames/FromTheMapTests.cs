/*
 * Plays find-the-differences and cat sorting from the map by tapping what a player would tap.
 * `Start` gives a user with known levels and hints, `LeaveBy` presses the way out and checks that
 * the map is back, and each test then compares the hints and the state of the point or offer.
 * Starting a level at the end shows that the map still responds.
 */
using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Game.Map;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.Offers;

namespace Mossgrip.Tests.Game.MiniGames;

/// <summary>Both mini-games, from their button on the map and back to it.</summary>
public class FromTheMapTests
{
    private const int StartingHints = 5;

    [Theory]
    [InlineData("Leave", 0)]
    [InlineData("Win/Take", 1)]
    [InlineData("Win/Multiply", 3)]
    public void A_mini_game_point_opens_find_the_differences_and_only_a_win_completes_it(string wayOut, int hints)
    {
        using var game = Start();
        // The point must be on the screen, or the tap could not reach it.
        var point = game.All<SubMapPointView>()
            .Last(view => view is { isNested: true, state: SubMapPointState.Active } && Screen.Area.Contains(game.PlaceOf(view.Node)));

        game.Tap(point.active);
        game.WaitFor(PopUpType.FindDiffMiniGame);
        if (hints > 0)
        {
            game.FindEveryDifference();
            game.Wait(1.5f);
        }

        LeaveBy(game, wayOut);

        Assert.Equal(StartingHints + hints, game.User.catHiddenData.hints);
        Assert.Equal(hints > 0 ? SubMapPointState.Complete : SubMapPointState.Active, point.state);
        game.StartLevel();
    }

    [Theory]
    [InlineData("Leave", 0)]
    [InlineData("Win/Take", 1)]
    public void The_offer_waits_to_be_played_then_opens_cat_sorting_and_is_used_up(string wayOut, int hints)
    {
        using var game = Start();
        var offer = game.Find<MiniGameOffer>();
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Wait(2);

        game.Tap($"LeftOffers/{OfferCatalogue.MiniGame}");
        game.WaitFor(PopUpType.HelpCatMiniGame);
        if (hints > 0)
        {
            game.SortCats();
        }

        LeaveBy(game, wayOut);

        Assert.Equal(StartingHints + hints, game.User.catHiddenData.hints);
        // Unlike a map point, the offer is used up even when the player leaves without winning.
        Assert.Equal(OfferDataState.Complete, offer.data.state);
        game.StartLevel();
    }

    private static TestGame Start()
    {
        var user = new UserData { findDiffLevel = 1, helpCatIndex = 1, catHiddenData = { currentLevel = 3, hints = StartingHints } };
        var game = TestGame.Start(new TestSetup { User = user });
        game.WaitForPoint();
        return game;
    }

    private static void LeaveBy(TestGame game, string button)
    {
        game.Tap(button);
        // The multiplied reward comes only after the ad, so it is watched before looking for the
        // reward pop-up.
        if (button == "Win/Multiply")
        {
            game.WatchAd();
        }

        game.Wait(1);
        // The reward pop-up does not follow every way out, so it is closed only if open.
        if (game.IsOpen(PopUpType.GetReward))
        {
            game.Tap("Ok");
            game.Wait(1);
        }

        Assert.Single(game.All<MapView>());
    }
}
