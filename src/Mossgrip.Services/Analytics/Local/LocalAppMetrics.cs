/*
 * Turns analytics calls into journal entries under one service name: both revenue reports pack
 * their arguments into a dictionary and go through ReportEvent, which makes the call to the
 * journal.
 */
namespace Mossgrip.Services.Analytics.Local;

/// <summary>The second analytics service of a desktop: lines in the journal.</summary>
[AutoBind(typeof(IAppMetrics))]
public sealed class LocalAppMetrics(EventJournal journal) : Component, IAppMetrics
{
    public const string Service = "metrics";

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => journal.Write(Service, name, parameters);

    /// <summary>
    /// The keys come from nameof, so renaming a parameter here also renames the field in the
    /// journal.
    /// </summary>
    public void ReportAdRevenue(decimal amount, string currency, string adNetwork, string adUnitId, string adPlacementId) =>
        ReportEvent("ad_revenue", new Dictionary<string, object>
        {
            [nameof(amount)] = amount,
            [nameof(currency)] = currency,
            [nameof(adNetwork)] = adNetwork,
            [nameof(adUnitId)] = adUnitId,
            [nameof(adPlacementId)] = adPlacementId,
        });

    public void ReportRevenue(decimal amount, string currency, string productId) =>
        ReportEvent("revenue", new Dictionary<string, object>
        {
            [nameof(amount)] = amount,
            [nameof(currency)] = currency,
            [nameof(productId)] = productId,
        });
}
