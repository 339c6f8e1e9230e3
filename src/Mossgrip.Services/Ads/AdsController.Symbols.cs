/*
 * Updates the list of define symbols from the chosen provider and the analytics flag. ApplySdks
 * passes each symbol it knows to SetDefineSymbols, which adds or removes it, and leaves other
 * entries alone.
 */
namespace Mossgrip.Services.Ads;

// An aid for whoever packages a build: the symbols that its settings call for. They reach nothing at run time.
public sealed partial class AdsController
{
    private static readonly string[] AdapterSymbols =
    [
        "ADMOB_IRONSOURCE", "ADMOB_ADCOLONY", "ADMOB_APPLOVIN", "ADMOB_TAPJOY", "ADMOB_VUNGLE",
        "ADMOB_UNITYADS", "ADMOB_MYRAGET", "ADMOB_DTEXCHANGE", "ADMOB_CHARTBOOST",
    ];

    public bool gameAnalytics;
    public string gameAnalyticsSDKName = "";
    public List<string> defineSymbols = [];

    public void ApplySdks()
    {
        // With AdMob chosen, ADMOB is listed and IRONSOURCE, CLEVERADS and APPLOVINMAX are
        // removed; with None, all four go.
        foreach (var family in Enum.GetValues<Provider>().Where(family => family != Provider.None))
        {
            SetDefineSymbols(family.ToString().ToUpperInvariant(), family == provider);
        }

        Array.ForEach(AdapterSymbols, symbol => SetDefineSymbols(symbol, add: false));
        SetDefineSymbols("GAMEANALYTICS", gameAnalytics);
    }

    public void SetDefineSymbols(string key, bool add)
    {
        defineSymbols.Remove(key);
        if (add)
        {
            defineSymbols.Add(key);
        }
    }
}
