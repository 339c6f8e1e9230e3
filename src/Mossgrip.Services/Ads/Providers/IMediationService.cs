namespace Mossgrip.Services.Ads.Providers;

/// <summary>The outside service that loads and shows ads. It answers on the main thread, never inside the call that asked.</summary>
public interface IMediationService
{
    event Action? SdkInitialized;

    event Action<AdReport>? Reported;

    string CountryCode { get; }

    /// <summary>The id by which advertisers know this device. The lookup may throw.</summary>
    string GetAdvertisingId();

    void SetHasUserConsent(bool consent);

    void SetSdkKey(string key);

    void InitializeSdk();

    /// <summary>Makes the banner, hidden, at the bottom centre of the screen. The service loads it by itself.</summary>
    void CreateBanner(string unit);

    void SetBannerBackgroundColor(string unit, Color color);

    bool IsReady(AdType format, string unit);

    void Load(AdType format, string unit);

    void Show(AdType format, string unit);

    void Hide(AdType format, string unit);

    void ShowMediationDebugger();
}
