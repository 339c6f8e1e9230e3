namespace Mossgrip.Services.Ads;

/// <summary>What one paid impression earned.</summary>
public sealed class Revenue
{
    public string provider = "";
    public string adUnit = "";
    public string placement = "";
    public string countryCode = "";

    /// <summary>The network that served the impression.</summary>
    public string network = "";

    public double value;
    public string currencyCode = "";
}
