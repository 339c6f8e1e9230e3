/*
 * Checks the rules that decide when an offer starts, runs out, returns and asks for its popup,
 * without loading the game's own scenes. Start puts each offer on a node under a PromotionsManager
 * and steps the game, after which the tests move time with Pass or send triggers with Trigger.
 * Results are read from the offer's state and from the messages the game has sent, which pile up
 * over a test.
 */
using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Engine.Records;
using Mossgrip.Game.Offers;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tests.Game.Offers;

public sealed class OfferRulesTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both level bounds are inclusive: 3 meets a minimum of 3 and 5 meets a maximum of 5. A
    /// minimum of -1 sets no lower bound, and a player counts as returning from the second session
    /// on.
    /// </summary>
    [Theory]
    [InlineData("""{"minLevel":3}""", 2, false, 1, false)]
    [InlineData("""{"minLevel":3}""", 3, false, 1, true)]
    [InlineData("""{"minLevel":-1,"maxLevel":5}""", 5, false, 1, true)]
    [InlineData("""{"minLevel":-1,"maxLevel":5}""", 6, false, 1, false)]
    [InlineData("""{"forPayersOnly":true}""", 9, false, 1, false)]
    [InlineData("""{"forPayersOnly":true}""", 9, true, 1, true)]
    [InlineData("""{"forNonPayersOnly":true}""", 9, true, 1, false)]
    [InlineData("""{"forReturneesOnly":true}""", 9, false, 1, false)]
    [InlineData("""{"forReturneesOnly":true}""", 9, false, 2, true)]
    [InlineData("""{"firstStartMinutes":1}""", 9, false, 1, false)]
    public void An_offer_starts_only_for_the_players_that_its_rules_name(string rules, int level, bool pays, int session, bool starts)
    {
        (game.User.isPayers, game.User.sessionId) = (pays, session);
        var offer = new BaseOffer { showConfig = RecordJson.Read<OfferShowConfig>(rules) };

        Start(level, offer);

        Assert.Equal(starts, offer.IsActive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_runs_out_by_its_own_clock_and_comes_back_by_the_wall_clock(bool inPlayTime)
    {
        var offer = new BaseOffer { showConfig = new() { activeMinutes = 60, activeMinutesIsGameTime = inPlayTime, respTimeMinutes = 10 } };
        Start(level: 9, offer);

        // Two hours on the clock that the offer does not use must take nothing off its 60 minutes.
        Pass(seconds: 7200, playing: !inPlayTime);
        // 3600 - 52.5 leaves 3547.5 seconds, shown as 0:59:07 because the fraction is dropped.
        Pass(seconds: 52.5, playing: inPlayTime);
        Assert.Equal("0:59:07", offer.GetTextTimer());

        // Together 3600.5 seconds have now passed on the offer's own clock, just over its hour.
        Pass(seconds: 3548, playing: inPlayTime);
        Assert.Equal(OfferDataState.Inactive, offer.data.state);
        // The return time is 10 minutes of wall clock in both cases: 598 seconds fall short of
        // 600, and 3 more pass it.
        Pass(seconds: 598, playing: false);
        Assert.False(offer.IsActive());
        Pass(seconds: 3, playing: false);
        Assert.True(offer.IsActive());
    }

    /// <summary>
    /// Hours are not folded into days: 179973 = 49 * 3600 + 59 * 60 + 33 gives 49:59:33. A negative
    /// rest shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00:00")]
    [InlineData(59, "0:00:59")]
    [InlineData(3365, "0:56:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(179973, "49:59:33")]
    [InlineData(31536000, "8760:00:00")]
    [InlineData(-65, "0:00:00")]
    public void A_countdown_shows_every_hour_left_and_two_digit_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, BaseOffer.TimerText(seconds));

    [Fact]
    public void An_endless_offer_ends_by_a_failing_condition_and_any_offer_by_its_purchase()
    {
        // With -1 active minutes no clock ends the offer, so the million seconds below leave it
        // active, as does the purchase of another product.
        var offer = new StandartOffer { productId = "cream", showConfig = new() { activeMinutes = -1 } };
        var manager = new Node("Offers").With(new PromotionsManager { currentLevel = 9 });
        game.Add(manager.With(new Node("Cream").With(offer, new NotVipOfferCondition())));
        game.Step(2);
        Pass(seconds: 1e6, playing: true);
        Transmitter.Send(new BuySuccessMsg { id = "milk" });
        Assert.True(offer.IsActive());

        // The condition on the offer's node now fails and makes it inactive. The purchase that
        // follows must still complete it, even from that state.
        game.User.catHiddenData.vip = true;
        game.Step();
        Transmitter.Send(new BuySuccessMsg { id = "cream" });

        OfferDataState[] expected = [OfferDataState.Activated, OfferDataState.Inactive, OfferDataState.Complete];
        Assert.Equal(expected, game.Sent<OfferChangeStateMsg>().Select(change => change.newState));
        var saved = RecordJson.Read<UserData>(game.World.Store.GetString("USER_SAVE_KEY"));
        Assert.Equal(OfferDataState.Complete, saved.offers.Single().state);
    }

    /// <summary>
    /// A date 365 days later can have the same day and month, so the year has to count as well.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void The_daily_count_belongs_to_its_date_and_the_session_count_to_the_run(int daysLater)
    {
        var offer = Sale(priority: 1);
        (offer.showConfig.maxShowPerDay, offer.showConfig.maxShowPerSession) = (2, 5);
        // The saved record matches the offer by node name and already stands at the session
        // maximum of 5. Had the count survived into this run, nothing would show.
        game.User.offers.Add(new OfferData { name = "offer 0", sessionShowed = 5 });
        Start(level: 9, offer);

        Assert.Equal(3, Trigger(times: 9).Count);
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        // Trigger returns the running total: three shows on the first date and two on the next.
        // The session maximum stops it at five, and the day count, begun anew, stands at 2.
        Assert.Equal(5, Trigger(times: 9).Count);
        Assert.Equal(2, offer.data.dayShowed);
    }

    [Fact]
    public void Winners_open_by_priority_and_then_in_the_order_of_their_nodes()
    {
        var (late, tied, early) = (Sale(priority: 10), Sale(priority: 10), Sale(priority: 5));
        var arrowOnly = Sale(priority: 1, chance: 0, arrowChance: 100);
        Start(level: 9, late, arrowOnly, tied, early);

        // The offers have rules for StartSession alone, so this trigger adds neither a popup nor
        // an arrow to the results below.
        Transmitter.Send(new OfferTriggerMsg { type = OfferShowTriggerType.AfterLevelUp });

        // A lower number opens first, and the two offers with priority 10 keep the order of their
        // nodes.
        Assert.Equal([early, late, tied], Trigger(times: 1));
        Assert.Same(arrowOnly, Assert.Single(game.Sent<OfferShowArrowMsg>()).offer);
    }

    /// <summary>
    /// Chances of 0 and 100 take the luck out of the draw, so a test can name exactly which offers
    /// win.
    /// </summary>
    private static StandartOffer Sale(int priority, int chance = 100, int arrowChance = 0) => new()
    {
        popUpType = PopUpType.GetReward,
        showConfig = new()
        {
            triggers =
            {
                [OfferShowTriggerType.StartSession] = new() { showPriority = priority, showProbability = chance, arrowHintProbability = arrowChance },
            },
        },
    };

    private void Start(int level, params BaseOffer[] offers)
    {
        game.Add(new Node("Offers").With(new PromotionsManager { currentLevel = level })
            .With(offers.Select((offer, index) => new Node($"offer {index}").With(offer))));
        game.Step(2);
    }

    /// <summary>Raises the session's trigger, and returns all offers that have asked for their popup so far.</summary>
    private List<object?> Trigger(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Transmitter.Send(new OfferTriggerMsg { type = OfferShowTriggerType.StartSession });
        }

        return [.. game.Sent<ShowQueuePopup>().Select(request => request.popup.popUpData)];
    }

    /// <summary>
    /// Moves either play time or the wall clock, never both, and then steps once so that the offers
    /// notice.
    /// </summary>
    private void Pass(double seconds, bool playing)
    {
        if (playing)
        {
            GameTimeManager.gameTime += seconds;
        }
        else
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        }

        game.Step();
    }
}
