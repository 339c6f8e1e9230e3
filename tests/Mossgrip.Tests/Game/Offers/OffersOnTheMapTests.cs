/*
 * Runs the offers in the full game, from their buttons on the map through popups and purchases to
 * the saved user record. Where a test needs its own rules, a loopback server hands them out as
 * remote values, and StartWith waits until they have been announced and the map is ready. Other
 * tests change the rules in memory or start from a player at a chosen point. Checks go by what is
 * shown on screen, by sent messages and by the user data.
 */
using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Game.Offers;
using Mossgrip.Game.Shop;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Tests.Game.Offers;

public sealed class OffersOnTheMapTests
{
    private const string VipButton = $"RightOffers/{OfferCatalogue.Vip}";
    private const string BundlesButton = $"RightOffers/{OfferCatalogue.Bundles}";
    private const string MiniGameButton = $"LeftOffers/{OfferCatalogue.MiniGame}";

    /// <summary>Active, but never opening by itself.</summary>
    private const string Quiet = """{"minLevel":0}""";

    /// <summary>
    /// Both chances are certain, so the popup and the arrow appear in each run without luck.
    /// </summary>
    private const string OpensAndPoints = """
        {"minLevel":0,"triggers":{"list":[{"Key":0,"Value":{"showProbability":100,"arrowHintProbability":100}}]}}
        """;

    [Fact]
    public void Nothing_is_offered_before_the_fourth_level()
    {
        using var game = TestGame.Start(new TestSetup { User = AtPoint(3) });
        game.WaitForPoint();
        Assert.Contains("Level 4", game.Texts);
        // The button is on the map already but still locked, so the tap must not open the mini
        // game; the empty message list below shows that.
        game.Tap(MiniGameButton);
        game.PlayLevel();
        Assert.Empty(game.Sent<OfferChangeStateMsg>());
        Assert.Empty(game.Sent<MiniGameShowingPopupMsg>());

        game.Tap("CompletePopup/Next");
        game.WaitForPoint();

        Assert.False(game.Shows($"{MiniGameButton}/Lock") || game.Shows($"{MiniGameButton}/Level"));
        OfferShowTriggerType[] triggers = [OfferShowTriggerType.StartSession, OfferShowTriggerType.AfterLevelUp];
        // The first visit to the map raises the session trigger, and the return after the won
        // level raises the other. One of each shows that neither is repeated.
        Assert.Equal(triggers, game.Sent<OfferTriggerMsg>().Select(trigger => trigger.type));
    }

    [Fact]
    public void A_reset_takes_the_offers_back_to_the_first_level_and_to_the_new_user_record()
    {
        using var game = TestGame.Start(new TestSetup { User = AtPoint(5) });
        game.WaitForPoint();
        var offers = game.Service<PromotionsManager>().offersInternal.Values;
        // Sending the message by hand brings up the arrow without depending on the chance in the
        // rules.
        Transmitter.Send(new OfferShowArrowMsg { offer = offers.Last(offer => offer.IsActive()) });
        Assert.True(game.Shows(BundlesButton) && game.Shows("RightOffers/Arrow"));

        game.Service<UserManager>().ResetUser();
        game.Wait(seconds: 1);

        // Each offer must hold the record that belongs to the new user. One still tied to the old
        // record would write its state where nothing saves it.
        Assert.Equal(game.User.offers, offers.Select(offer => offer.data));
        Assert.DoesNotContain(offers, offer => offer.IsActive());
        Assert.False(game.Shows(BundlesButton) || game.Shows("RightOffers/Arrow"));
    }

    [Fact]
    public void The_bundle_that_shows_is_the_one_bought_and_its_purchase_ends_the_offer()
    {
        using var server = new LoopbackServer();
        using var game = StartWith(server, bundles: Quiet);
        game.Tap(BundlesButton);
        game.WaitFor(PopUpType.CrazyDiscount);
        // Two steps back and one forward leave a different bundle in view from the one whose texts
        // are checked, so buying by a fixed or outdated index would give the wrong number of
        // hints.
        game.Tap("CrazyDiscontPopup/Back");
        game.Tap("CrazyDiscontPopup/Back");
        Assert.Superset(new HashSet<string> { "x100", "Buy 50 and\nget 50 for free !", "$4.99" }, game.Texts.ToHashSet());
        game.Tap("CrazyDiscontPopup/Forward");

        game.Tap("CrazyDiscontPopup/Buy");
        game.ConfirmPurchase();
        game.WaitFor(PopUpType.GetReward);

        // The player starts with 3 hints and the bundle in view adds 10.
        Assert.Equal(3 + 10, game.User.catHiddenData.hints);
        Assert.False(game.Shows(BundlesButton));
        // Restarting reads the user from storage, so the completed state must have been saved and
        // not just held in memory.
        game.Restart();
        Assert.Equal(OfferDataState.Complete, game.User.offers.Single(offer => offer.name == OfferCatalogue.Bundles).state);
    }

    [Fact]
    public void The_vip_offer_opens_by_itself_outlasts_a_cancelled_purchase_and_never_returns_to_a_vip()
    {
        using var server = new LoopbackServer();
        using var game = StartWith(server, bundles: Quiet, vip: OpensAndPoints);
        game.WaitFor(PopUpType.NoAdsDiscount);
        // The arrow must stand level with the button of the offer it points to.
        Assert.Equal(game.Find(VipButton).Position.Y, game.Find("RightOffers/Arrow").Position.Y, tolerance: 0.5f);
        game.Tap("DiscountPopupController/Buy");
        game.Wait(seconds: 1);
        game.Tap("PurchaseSheet/Cancel");
        game.Wait(seconds: 1);
        Assert.False(game.User.catHiddenData.vip);

        // After the cancelled purchase the offer is still active, so its button opens the same
        // popup again.
        game.Tap(VipButton);
        game.WaitFor(PopUpType.NoAdsDiscount);
        game.Tap("DiscountPopupController/Buy");
        game.ConfirmPurchase();
        // Two days give an offer that comes back by the wall clock the chance to do so; a vip must
        // still not see it.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Wait(seconds: 1);

        Assert.True(game.User.catHiddenData.vip);
        Assert.False(game.Shows(VipButton) || game.Shows("RightOffers/Arrow"));
    }

    [Fact]
    public void The_mini_game_waits_until_it_is_played_and_then_counts_down_under_a_lock()
    {
        using var game = TestGame.Start(new TestSetup { User = AtPoint(4) });
        game.WaitForPoint();
        // Three days would use up the countdown if it had begun at once. The heading still says
        // Play, because the time starts with the first game.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Step();
        Assert.Equal("Play", game.Find($"{MiniGameButton}/Heading").Require<Label>().Text);

        game.Tap(MiniGameButton);
        game.WaitFor(PopUpType.HelpCatMiniGame);
        Assert.False(game.IsOpen(PopUpType.Map));
        game.WaitUntil(() => game.Shows("Tutorial/Play"));
        game.Wait(seconds: 1);
        game.Tap("Tutorial/Play");
        game.SortCats();
        game.Tap("Win/Take");
        game.WaitForPoint();

        Assert.True(game.Shows($"{MiniGameButton}/Lock"));
        // The last digit is left open, so 0:29:50 to 0:29:59 pass: a countdown of half an hour
        // that began less than about ten seconds ago.
        Assert.StartsWith("0:29:5", game.Find($"{MiniGameButton}/Heading").Require<Label>().Text);
    }

    [Fact]
    public void A_countdown_of_days_shows_all_its_hours_and_two_digits_for_minutes_and_seconds()
    {
        using var server = new LoopbackServer();
        // 3000 minutes are 50 hours, just above the first time asked for. The offer runs by the
        // wall clock, so advancing the clock moves its timer.
        using var game = StartWith(server, bundles: """{"minLevel":0,"activeMinutes":3000,"activeMinutesIsGameTime":false}""");
        var offer = game.Service<PromotionsManager>().offersInternal[OfferCatalogue.Bundles];
        var timer = game.Find($"{BundlesButton}/Timer").GetInSubtree<Label>().Single();

        // Half a second past the whole second, so that the frame that shows it cannot tip it over.
        string ShownWithSecondsLeft(double seconds)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(offer.GetTimer() - seconds - 0.5));
            game.Step();
            return timer.Text;
        }

        // 49:59:33 is 27 seconds below the full 50 hours. The clock only moves forward, so the
        // times asked for have to go down from call to call.
        Assert.Equal("49:59:33", ShownWithSecondsLeft((49 * 60 + 59) * 60 + 33));
        Assert.Equal("0:56:05", ShownWithSecondsLeft(56 * 60 + 5));
    }

    [Fact]
    public void No_offer_opens_over_a_player_who_has_already_left_the_map()
    {
        using var game = TestGame.Start();
        // Stops a tenth of a second before the trigger is due, so that the player leaves while it
        // is still pending.
        game.Wait(game.Find<OfferTriggersController>().delay - 0.1f);

        Transmitter.Send(new MapPlayLevelMsg { level = 1 });
        // This runs well past the rest of the delay, so a trigger that had not been called off
        // would have been sent by now.
        game.Wait(seconds: 2);

        Assert.Empty(game.Sent<OfferTriggerMsg>());
    }

    [Fact]
    public void An_offer_that_the_player_has_just_opened_is_not_queued_again_to_be_sold_twice()
    {
        using var game = TestGame.Start(new TestSetup { User = AtPoint(7) });
        game.Wait(game.Find<OfferTriggersController>().delay / 2);
        var offer = game.Service<PromotionsManager>().offersInternal[OfferCatalogue.Vip];
        // The session trigger is still to come, and with a certain chance it would open this offer
        // a second time if the popup the player opened did not count.
        offer.showConfig.triggers[OfferShowTriggerType.StartSession].showProbability = 100;

        game.Tap(VipButton);
        game.Wait(seconds: 1);
        game.Tap("DiscountPopupController/Buy");
        game.ConfirmPurchase();
        game.Wait(seconds: 1);

        Assert.False(game.IsOpen(PopUpType.NoAdsDiscount));
    }

    /// <summary>
    /// The first value is not valid JSON. The second is, but has a number where the triggers
    /// belong; its minimum level must not be taken over alone, or the bundle button would show.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"minLevel":0,"triggers":7}""")]
    public void A_malformed_remote_value_keeps_the_shipped_rules(string value)
    {
        using var server = new LoopbackServer();
        // The vip value in the same answer is sound and has to take effect, so one bad value does
        // not spoil the others.
        using var game = StartWith(server, bundles: value, vip: Quiet);

        Assert.Equal((false, true), (game.Shows(BundlesButton), game.Shows(VipButton)));
    }

    [Fact]
    public void Rules_that_came_before_the_game_scene_still_count()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Settings = Serving(server, bundles: Quiet, vip: "") });
        // The announcement is over before the offers exist, so they cannot rely on hearing it and
        // must take up the values when the scene loads.
        game.WaitUntil(() => game.Service<FBRemoteConfig>().HasAnnounced);

        game.World.Scenes.Load("Game");

        game.WaitUntil(() => game.Shows(BundlesButton));
    }

    [Fact]
    public void Without_remote_values_the_offers_file_gives_the_rules()
    {
        using var game = TestGame.Empty();
        // The rule has to be in place before the scene loads. Only the vip offer is changed, so
        // the bundles keep a rule that hides them from a new player.
        game.Service<RemoteConfigManager>().abOfferConfig.offers[OfferCatalogue.Vip] = new OfferShowConfig { minLevel = 0 };

        game.World.Scenes.Load("Game");

        game.WaitUntil(() => game.Shows(VipButton));
        Assert.False(game.Shows(BundlesButton));
    }

    [Fact]
    public void The_bargains_are_what_the_store_really_gives()
    {
        foreach (var bundle in OfferCatalogue.HintBundles)
        {
            var sold = ShopCatalogue.Find(bundle.productId)!;
            Assert.Equal(bundle.fullCount, sold.Hints);
            // The claim of extra hints holds only if the shop also sells the base count alone at
            // the same price as the bundle.
            Assert.Contains(ShopCatalogue.All, pack => pack.Hints == bundle.baseCount && pack.Price == sold.Price);
        }

        Assert.True(2 * ShopCatalogue.Find(OfferCatalogue.VipProduct)!.Price <= ShopCatalogue.Find(OfferCatalogue.FullPriceVipProduct)!.Price);
    }

    /// <summary>
    /// Points count from one and levels from zero, so point 4 means a current level of 3.
    /// </summary>
    private static UserData AtPoint(int point) =>
        new() { catHiddenData = { currentLevel = point - 1 }, reviewData = { state = AppReviewState.Like } };

    /// <summary>
    /// Each rule is a string inside the outer JSON object, so a malformed rule still travels in a
    /// well-formed answer and fails only when it is read itself.
    /// </summary>
    private static DeploymentSettings Serving(LoopbackServer server, string bundles, string vip)
    {
        var values = new Dictionary<string, string> { [OfferCatalogue.Bundles] = bundles, [OfferCatalogue.Vip] = vip };
        return new() { remoteValuesUrl = server.Serve("/values", System.Text.Json.JsonSerializer.Serialize(values)) };
    }

    private static TestGame StartWith(LoopbackServer server, string bundles, string vip = "")
    {
        var game = TestGame.Start(new TestSetup { Settings = Serving(server, bundles, vip) });
        game.WaitUntil(() => game.Service<FBRemoteConfig>().HasAnnounced);
        game.WaitForPoint();
        return game;
    }
}
