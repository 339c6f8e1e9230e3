using Mossgrip.Services.Ads;
using Mossgrip.Services.Analytics;
using Mossgrip.Services.Analytics.Local;

namespace Mossgrip.Tests.Services.Ads;

public sealed class RevenueReportTests
{
    /// <summary>
    /// The network's name decides only whether ad_impression is sent to the analytics: "By GOOGLE"
    /// suppresses it, although the name is in capitals and not at the start. The other events are
    /// the same in both rows.
    /// </summary>
    [Theory]
    [InlineData("Gulls", true)]
    [InlineData("By GOOGLE", false)]
    public void An_impression_reaches_all_three_services(string network, bool countsImpression)
    {
        using var game = TestGame.Empty().WithAdGlue();

        game.Find<AdsController>().OnAdPaid(
            null, new Revenue { adUnit = "u", placement = "p", network = network, value = 0.5, currencyCode = "USD" });

        const string parameters = """{"source":"None","ad_format":"u","value":0.5,"currency":"USD"}""";
        string[] revenue = [$"ad_revenue {parameters}", $"app_revenue {parameters}"];
        Assert.Equal(countsImpression ? [.. revenue, $"ad_impression {parameters}"] : revenue, Money(game.Events()));
        Assert.Equal(revenue, game.Events(LocalAppEvents.Service));
        Assert.Equal(
            ["""ad_revenue {"amount":0.5,"currency":"USD","adNetwork":"None","adUnitId":"u","adPlacementId":"p"}"""],
            Money(game.Events(LocalAppMetrics.Service)));
    }

    /// <summary>
    /// The tester's purchase is sent first and must leave no line, so only "b" with 1.5 EUR is
    /// expected in each service.
    /// </summary>
    [Fact]
    public void A_purchase_is_reported_unless_a_tester_made_it()
    {
        using var game = TestGame.Empty().WithAdGlue();

        Transmitter.Send(new BuySuccessMsg { id = "a", price = 9, currency = "USD", isTester = true });
        Transmitter.Send(new BuySuccessMsg { id = "b", price = 1.5f, currency = "EUR" });

        string[] expected = ["""app_revenue {"value":1.5,"currency":"EUR"}"""];
        Assert.Equal(expected, Money(game.Events()));
        Assert.Equal(expected, game.Events(LocalAppEvents.Service));
        Assert.Equal(["""revenue {"amount":1.5,"currency":"EUR","productId":"b"}"""], Money(game.Events(LocalAppMetrics.Service)));
    }

    [Fact]
    public void Failing_services_are_logged_one_after_another_and_the_sender_of_a_purchase_hears_nothing()
    {
        using var game = TestGame.Empty().WithAdGlue();
        var glue = game.Find<AdsWeaveManager>();
        (glue.analytics, glue.metrics) = (new Broken(), new Broken());
        // Both errors are expected from a single purchase, which proves that the metrics are still
        // called after the analytics have thrown. Send itself must return normally, or the test
        // fails.
        game.ExpectError("events are down");
        game.ExpectError("metrics are down");

        Transmitter.Send(new BuySuccessMsg { id = "a", price = 1, currency = "USD" });
    }

    /// <summary>
    /// Drops the other events that a game writes by itself, so that the comparison covers only
    /// those about money.
    /// </summary>
    private static List<string> Money(List<string> events) =>
        events.FindAll(line => line.Split(' ')[0] is "revenue" or "ad_revenue" or "app_revenue" or "ad_impression");

    /// <summary>
    /// A purchase goes through LogEvent and ReportRevenue, so only these throw with the messages
    /// that the test expects. A call to another method would fail with a different text.
    /// </summary>
    private sealed class Broken : IAnalyticsEvents, IAppMetrics
    {
        public bool IsCollectionEnabled { get; set; }

        public void LogEvent(string name, params EventParameter[] parameters) => throw new IOException("events are down");

        public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => throw new NotSupportedException();

        public void ReportAdRevenue(decimal amount, string currency, string adNetwork, string adUnitId, string adPlacementId) =>
            throw new NotSupportedException();

        public void ReportRevenue(decimal amount, string currency, string productId) => throw new IOException("metrics are down");
    }
}
