using Mossgrip.Services.Analytics;
using Mossgrip.Services.Analytics.Local;

namespace Mossgrip.Tests.Services.Analytics;

/// <summary>What each message on the bus becomes in the two sinks and on the statistics server.</summary>
public sealed class SinkTests
{
    private const string Nothing = "";

    private static readonly ShowPopUpMsg Shop = new(PopUpType.Shop);

    private static readonly (object Message, string First, string Second, string Query)[] Cases =
    [
        (Shop, """screen_view {"screen_name":"Shop"}""", Nothing, "ev=show_popup&time=0&ix=0&lvl=-1&name=Shop"),
        (new ClosePopUpMsg { request = Shop },
            """event_screen_hide {"screen_name":"Shop"}""", Nothing, "ev=hide_popup&time=0&ix=0&lvl=-1&name=Shop"),
        (new ShowInterstitialAdMsg(), "show_interstitial_ad {}", Nothing, "ev=show_interstitial_ad&time=0&ix=0&lvl=-1&name="),
        (new ShowRewardedAdMsg(), "show_reward_ad {}", Nothing, "ev=show_rewarded_ad&time=0&ix=0&lvl=-1&name="),
        (new OnHideInterstitialAdMsg(), "hide_interstitial_ad {}", Nothing, "ev=hide_interstitial_ad&time=0&ix=0&lvl=-1&name="),
        (new OnHideRewardedAdMsg(), "hide_reward_ad {}", Nothing, "ev=hide_rewarded_ad&time=0&ix=0&lvl=-1&name="),
        (new ShowBannerAdMsg { show = true }, "show_banner_ad {}", Nothing, "ev=show_banner_ad&time=0&ix=0&lvl=-1&name="),
        (new ShowBannerAdMsg { type = ShowBannerAdMsg.Type.Top },
            "hide_banner_ad {}", Nothing, "ev=hide_banner_ad&time=0&ix=0&lvl=-1&name="),
        (new LogButtonClickMsg { buttonId = "a&uid=1#я" },
            """select_content {"content_type":"button","item_id":"a&uid=1#я"}""", Nothing,
            "ev=button_click&time=0&ix=0&lvl=-1&name=a%26uid%3D1%23%D1%8F"),
        (new LogStartLevelMsg { name = "attic", id = 4 },
            """level_start {"value":4,"level_name":"attic"}""", """level_start {"value":4}""", "ev=level_start&time=0&ix=0&lvl=4&name=attic"),
        (new LogEndLevelMsg { name = "attic", id = 4, time = 61.515625f },
            """level_complete {"value":4,"level_name":"attic","time":61.515625}""", """level_complete {"value":4}""",
            "ev=level_end&time=61.51562&ix=0&lvl=4&name=attic"),
        (new LogTryHintMsg { name = "pond", id = 7, time = 2.5f, count = 3 },
            """try_hint {"level_name":"pond","level":7,"value":3,"time":2.5}""", Nothing, "ev=try_hint&time=2.5&ix=3&lvl=7&name=pond"),
        (new LogHintMsg { name = "pond", id = 7, time = 2.5f, count = 3 },
            """hint_used {"level_name":"pond","level":7,"value":3,"time":2.5}""", """hint_used {"value":3}""",
            "ev=hint&time=2.5&ix=3&lvl=7&name=pond"),
        (new LogLevelUpMsg { level = 9 }, """level_up {"level":9}""", Nothing, "ev=level_up&time=0&ix=0&lvl=9&name="),
        (new StartInAppPurchaserMsg { id = "vip" }, """begin_checkout {"item_id":"vip"}""", Nothing, "ev=buy_start&time=0&ix=0&lvl=-1&name=vip"),
        (new FailInAppPurchaserMsg { id = "vip", message = "no" },
            """buy_fail {"item_id":"vip","message":"no"}""", Nothing, "ev=buy_fail&time=0&ix=0&lvl=-1&name=vip"),
        (new BuySuccessMsg { id = "gift", isTester = true }, Nothing, Nothing, Nothing),
        (new LogCustomWithValueFireBaseMsg { name = "minigame_win", value = 2 },
            """minigame_win {"value":2}""", """minigame_win {"value":2}""", Nothing),
        (new LogCustomSimpleFireBaseMsg("map_first"), "map_first {}", "map_first {}", Nothing),
        (new BuySuccessMsg { id = "vip" }, Nothing, Nothing, "ev=buy_success&time=0&ix=0&lvl=-1&name=vip"),
    ];

    [Fact]
    public void Each_message_reaches_each_sink_in_its_own_form()
    {
        using var game = StatisticsGame.Start();

        Array.ForEach(Cases, sent => Transmitter.SendByObject(sent.Message));

        Assert.Equal(Cases.Select(sent => sent.First).Where(text => text != Nothing), game.Events());
        Assert.Equal(Cases.Select(sent => sent.Second).Where(text => text != Nothing), game.Events(LocalAppMetrics.Service));
        Assert.Contains(game.Log, line => line.Message == "LogEvent map_first value:");
    }

    [Fact]
    public void Each_message_reaches_the_statistics_server_as_an_escaped_query()
    {
        using var server = new LoopbackServer();
        using var game = StatisticsGame.Start(server, registration: "42");
        game.WaitUntil(() => server.RequestsTo("/log").Count == 1);

        foreach (var (message, _, _, query) in Cases)
        {
            var expected = server.Requests.Count + (query == Nothing ? 0 : 1);
            Transmitter.SendByObject(message);
            game.WaitUntil(() => server.Requests.Count >= expected);
        }

        Assert.Equal(
            Cases.Where(sent => sent.Query != Nothing).Select(sent => $"/log?{sent.Query}&uid=42"),
            server.RequestsTo("/log").Skip(1).Select(request => request.Target));
    }

    [Fact]
    public void The_version_is_reported_after_a_second()
    {
        using var game = StatisticsGame.Start();

        game.Wait(0.9f);
        Assert.Empty(game.Events(LocalAppMetrics.Service));
        game.Wait(0.2f);

        Assert.Equal(["start_ver_1_0_0 {}"], game.Events(LocalAppMetrics.Service));
    }

    [Fact]
    public void A_failing_service_costs_one_error_line_and_never_reaches_the_sender()
    {
        using var game = TestGame.Empty();
        var broken = new BrokenAnalytics();
        game.World.Container.Bind(typeof(IAnalyticsEvents), broken);
        DI.Inject(game.Service<FireBaseAnalitics>());
        game.ExpectError("FB Event: map_first out of order");

        Transmitter.Send(new LogCustomSimpleFireBaseMsg("map_first"));

        Assert.Equal(["map_first", "log_error"], broken.Asked);
        Assert.Single(game.Log, line => line.Level == LogLevel.Error);
    }

    private sealed class BrokenAnalytics : IAnalyticsEvents
    {
        public List<string> Asked { get; } = [];

        public bool IsCollectionEnabled { get; set; }

        public void LogEvent(string name, params EventParameter[] parameters)
        {
            Asked.Add(name);
            throw new IOException("out of order");
        }
    }
}
