/*
 * Takes named events with free-form parameters, and keeps revenue from ads apart from revenue from
 * products, each with its currency.
 */
namespace Mossgrip.Services.Analytics;

/// <summary>The second analytics service.</summary>
public interface IAppMetrics
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void ReportAdRevenue(decimal amount, string currency, string adNetwork, string adUnitId, string adPlacementId);

    void ReportRevenue(decimal amount, string currency, string productId);
}
