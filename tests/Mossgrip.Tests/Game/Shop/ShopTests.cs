/*
 * Follows hints, purchases, watched ads and level ends through the live user data, the messages
 * sent and the saved file. A purchase has a fixed order of steps: OpenShop from the map, press
 * Buy, confirm, TakeReward to close the reward, and only then CloseShop. Hints reads the balance
 * in memory, while OnDisk reads what has been written to the data folder. BuyVip and
 * LevelEndsWithAd both finish on the way back to the map, so they can be called one after the
 * other.
 */
using Mossgrip.Core.User;
using Mossgrip.Desktop;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Game.Shop;

namespace Mossgrip.Tests.Game.Shop;

/// <summary>Hints, ads and VIP as a player meets them, by presses alone.</summary>
public sealed class ShopTests
{
    /// <summary>The first level that ends with an interstitial.</summary>
    private const int FirstAdLevel = 5;

    [Fact]
    public void A_player_who_runs_out_of_hints_buys_a_pack_and_uses_it()
    {
        using var game = TestGame.Start();
        game.StartLevel();
        // The balance is read once and spent one hint a tap. The tap after the loop, with none
        // left, has to open the shop instead.
        for (var left = Hints(game); left > 0; left--)
        {
            game.Tap("Controls/Hint");
            game.Wait(1);
        }

        game.Tap("Controls/Hint");
        game.WaitFor(PopUpType.Shop);
        game.Tap("hints_medium/Buy");
        // Pressing Buy alone grants nothing; the hints come with the confirmation.
        Assert.Equal(0, Hints(game));
        game.ConfirmPurchase();
        TakeReward(game, "+ 15 hints");
        CloseShop(game);
        game.Tap("Controls/Hint");

        // The pack brings 15 and the tap just made spends one of them.
        Assert.Equal(14, Hints(game));
        var bought = Assert.Single(game.Sent<BuySuccessMsg>());
        Assert.Equal(("hints_medium", 1.99f, "USD", false), (bought.id, bought.price, bought.currency, bought.isTester));
        Assert.Single(game.Events(), line => line.StartsWith("buy_hints_medium"));
    }

    [Fact]
    public void Each_ad_that_is_watched_gives_one_hint()
    {
        using var game = TestGame.Start();
        var before = Hints(game);
        OpenShop(game);

        for (var watched = 1; watched <= 2; watched++)
        {
            game.Tap("hint_ad/Watch");
            game.WatchAd();
            TakeReward(game, "+ 1 hint");
            Assert.Equal(before + watched, Hints(game));
        }

        // Hints from ads must not be entered as purchases.
        Assert.Empty(game.User.purchasedUserData.purchased);
    }

    [Fact]
    public void Levels_end_with_an_interstitial_until_the_player_becomes_a_VIP()
    {
        // Three levels are finished at the start, so the first one played is level 4, without an
        // ad, and the second is level 5, with one.
        var user = new UserData { catHiddenData = { currentLevel = FirstAdLevel - 2 }, reviewData = { state = AppReviewState.Like } };
        using var game = TestGame.Start(new TestSetup { User = user });
        Assert.False(LevelEndsWithAd(game));
        Assert.True(LevelEndsWithAd(game));
        // Comes straight after an ad, so none is shown; 61 seconds of waiting in the next call are
        // enough to bring one back.
        Assert.False(LevelEndsWithAd(game));
        Assert.True(LevelEndsWithAd(game, afterSeconds: 61));

        BuyVip(game);

        Assert.False(LevelEndsWithAd(game, afterSeconds: 61));
        game.Restart();
        game.ReachTheMap();
        Assert.False(LevelEndsWithAd(game));
    }

    [Fact]
    public void A_VIP_gets_hints_at_a_level_start_once_a_day()
    {
        using var game = TestGame.Start();
        BuyVip(game);
        var before = Hints(game);

        // The gifts are running totals. Counted from the purchase, the checks fall at 23, 24, 25
        // and 97 hours: nothing, the first gift, still one, then the second. Three days away bring
        // one gift and not three.
        foreach (var (hoursLater, gifts) in new[] { (23, 0), (1, 1), (1, 1), (72, 2) })
        {
            game.Clock.Advance(TimeSpan.FromHours(hoursLater));
            game.Restart();
            game.StartLevel();
            Assert.Equal(before + gifts * ShopCatalogue.Vip.Hints, Hints(game));
        }

        TakeReward(game, "+ 5 hints");
    }

    [Theory]
    [InlineData("vip")]
    [InlineData("offer_vip")]
    public void VIP_is_off_sale_as_soon_as_it_is_bought_under_either_name(string product)
    {
        using var game = TestGame.Start();
        OpenShop(game);
        Assert.False(game.Shows("vip/Owned"));

        Transmitter.Send(new BuyMsg { id = product });
        game.ConfirmPurchase();
        TakeReward(game, "+ 5 hints");
        Assert.Equal((true, false), (game.Shows("vip/Owned"), game.Shows("vip/Buy")));

        game.Restart();
        OpenShop(game);
        // The small pack is checked as well, to show that only VIP went off sale and the shop
        // still sells the rest.
        Assert.Equal((true, false, true), (game.Shows("vip/Owned"), game.Shows("vip/Buy"), game.Shows("hints_small/Buy")));
    }

    [Fact]
    public void A_double_click_and_a_cancel_buy_nothing_and_the_next_purchase_is_on_disk_once_within_a_second()
    {
        using var game = TestGame.Start();
        var before = Hints(game);
        OpenShop(game);

        game.Tap("hints_large/Buy");
        game.Wait(0.25f);
        // The second click of a double click lands on the sheet's own Buy button after a quarter
        // of a second. It must not count, or the cancel below would come too late.
        game.Tap(game.PlaceOf(game.Find("PurchaseSheet/Buy")));
        game.CancelPurchase();
        game.Wait(1);
        Assert.Equal((before, false), (Hints(game), game.User.isPayers));
        Assert.Equal([("hints_large", "UserCancelled")], game.Sent<FailInAppPurchaserMsg>().Select(failed => (failed.id, failed.message)));

        game.Tap("hints_small/Buy");
        game.Wait(0.5f);
        // The place is kept because both taps must hit the same spot, whether or not the sheet is
        // still there for the second.
        var buy = game.PlaceOf(game.Find("PurchaseSheet/Buy"));
        game.Tap(buy);
        game.Tap(buy);
        game.Wait(0.9f);

        // No further frame runs and the game does not quit: only the write that is already under way can finish.
        Assert.True(SpinWait.SpinUntil(() => OnDisk(game).shopping > 0, TimeSpan.FromSeconds(30)));
        // The second tap must leave no trace: five hints more, one purchase counted and one in the
        // list.
        var saved = OnDisk(game);
        Assert.Equal((before + 5, 1), (saved.catHiddenData.hints, saved.shopping));
        Assert.Equal("hints_small", Assert.Single(saved.purchasedUserData.purchased).id);
    }

    [Theory]
    [InlineData("en", "$1.99")]
    [InlineData("ru", "1,99 $")]
    public void Every_product_has_a_sheet_in_the_players_language(string language, string price)
    {
        using var game = TestGame.Start(new TestSetup { Language = language });
        OpenShop(game);
        Assert.Contains(price, game.Texts);

        // Each sheet has to be opened for its texts to be looked up, since a missing one shows
        // only as a console message. The ad hint is left out because it is earned by watching and
        // not bought.
        foreach (var item in ShopCatalogue.All.Except([ShopCatalogue.AdHint]))
        {
            Transmitter.Send(new BuyMsg { id = item.Id });
            game.CancelPurchase();
        }

        Assert.DoesNotContain("not found in language", game.Console);
    }

    private static int Hints(TestGame game) => game.User.catHiddenData.hints;

    /// <summary>
    /// Opens a second store over the data folder, so it sees only what has reached the disk. Before
    /// the first save the key is missing and "{}" gives a user with default values, which lets the
    /// caller poll.
    /// </summary>
    private static UserData OnDisk(TestGame game) => RecordJson.Read<UserData>(
        new KeyValueStore(new StoreFile(game.Platform.DataFolder)).GetString(new UserManager().USER_SAVE_KEY, "{}"));

    private static void OpenShop(TestGame game)
    {
        game.WaitFor(PopUpType.Map);
        game.Tap("Shop");
        game.WaitFor(PopUpType.Shop);
    }

    private static void CloseShop(TestGame game)
    {
        game.Tap($"{nameof(ShopPopupController)}/Close");
        game.Wait(0.5f);
    }

    private static void TakeReward(TestGame game, string text)
    {
        game.WaitFor(PopUpType.GetReward);
        Assert.Contains(text, game.Texts);
        game.Tap("Ok");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Needs the map, and leaves the five hints of the purchase in the balance, so a caller that
    /// counts later gifts reads the balance afterwards.
    /// </summary>
    private static void BuyVip(TestGame game)
    {
        OpenShop(game);
        game.Tap("vip/Buy");
        game.ConfirmPurchase();
        TakeReward(game, "+ 5 hints");
        CloseShop(game);
    }

    private static bool LevelEndsWithAd(TestGame game, float afterSeconds = 0)
    {
        game.PlayLevel();
        // The wait comes between the end of the level and Next, which is the press that may bring
        // up the ad.
        game.Wait(afterSeconds);
        game.Tap("Next");
        // Has to be read before ReachTheMap, which leads away from the ad.
        var endsWithAd = game.ShowsAd;
        game.ReachTheMap();
        return endsWithAd;
    }
}
