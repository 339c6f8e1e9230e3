namespace Mossgrip.Services.Ads;

// An aid for whoever packages a build: the symbols that its settings call for. They reach nothing at run time.
public sealed partial class AdsController
{
    private const string AdapterPrefix = "ADMOB_";

    public bool gameAnalytics;
    public string gameAnalyticsSDKName = "";
    public List<string> defineSymbols = [];

    public void ApplySdks()
    {
        foreach (var family in Enum.GetValues<Provider>().Where(family => family != Provider.None))
        {
            SetDefineSymbols(family.ToString().ToUpperInvariant(), family == provider);
        }

        defineSymbols.RemoveAll(symbol => symbol.StartsWith(AdapterPrefix, StringComparison.Ordinal));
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
