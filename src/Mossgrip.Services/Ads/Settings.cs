namespace Mossgrip.Services.Ads;

/// <summary>The mediation service's key and the unit id of each ad type. A type with an empty id is not used.</summary>
public sealed class Settings
{
    public string apiKey = "";
    public string appOpenId = "";
    public string interstitialId = "";
    public string rewardedId = "";
    public string rewardedInterstitialId = "";
    public string bannerId = "";
    public string mrecId = "";
    public bool adapterDebug;

    public string ApiKey => apiKey;
    public string AppOpenId => appOpenId;
    public string InterstitialId => interstitialId;
    public string RewardedId => rewardedId;
    public string RewardedInterstitialId => rewardedInterstitialId;
    public string BannerId => bannerId;
    public string MrecId => mrecId;
    public bool AdapterDebug => adapterDebug;
}
