/*
 * Plays the ad service for AdsController: requests are written to Calls as text, in order, and
 * answers come only when a test calls FinishInitializing or Say. Load does not make an ad ready;
 * only a Loaded event does.
 */
using Mossgrip.Services.Ads;
using Mossgrip.Services.Ads.Providers;

namespace Mossgrip.Tests.Services.Ads;

/// <summary>A mediation service that notes what it is asked and says only what a test tells it to.</summary>
internal sealed class ScriptedMediation : IMediationService
{
    private readonly HashSet<AdType> loaded = [];

    public event Action? SdkInitialized;

    public event Action<AdReport>? Reported;

    public List<string> Calls { get; } = [];

    public string CountryCode => "NZ";

    public void FinishInitializing() => SdkInitialized?.Invoke();

    public void Say(AdType format, params AdEvent[] events)
    {
        foreach (var what in events)
        {
            // Noted before the event is raised, so that a handler that asks IsReady at once gets
            // true.
            if (what == AdEvent.Loaded)
            {
                loaded.Add(format);
            }

            Reported?.Invoke(new AdReport(what, format, $"{format}-unit") { Network = "Gulls", Revenue = 0.25 });
        }
    }

    /// <summary>
    /// Fails on purpose, to show that the controller logs the error and carries on.
    /// </summary>
    public string GetAdvertisingId() => throw new NotSupportedException("No id here");

    public void SetHasUserConsent(bool consent) => Calls.Add($"Consent {consent}");

    public void SetSdkKey(string key) => Calls.Add($"Key {key}");

    public void InitializeSdk() => Calls.Add("Initialize");

    public void CreateBanner(string unit) => Calls.Add($"Create {unit}");

    public void SetBannerBackgroundColor(string unit, Color color) => Calls.Add($"Colour {unit}");

    public bool IsReady(AdType format, string unit) => loaded.Contains(format);

    public void Load(AdType format, string unit) => Calls.Add($"Load {unit}");

    public void Show(AdType format, string unit)
    {
        // An ad can be shown once. The type is not ready again until a test says Loaded.
        loaded.Remove(format);
        Calls.Add($"Show {unit}");
    }

    public void Hide(AdType format, string unit) => Calls.Add($"Hide {unit}");

    public void ShowMediationDebugger() => Calls.Add("Debugger");
}
