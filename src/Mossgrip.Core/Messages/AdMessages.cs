namespace Mossgrip.Core.Messages;

/// <summary>Show a rewarded ad.</summary>
public sealed class ShowRewardedAdMsg
{
    /// <summary>Runs when the flow ends.</summary>
    public Action? OnReward;
}

/// <summary>Show an interstitial ad.</summary>
public sealed class ShowInterstitialAdMsg;

/// <summary>Show or hide the banner at a side.</summary>
public sealed class ShowBannerAdMsg
{
    public Type type;
    public bool show;

    public enum Type
    {
        Bottom,
        Top,
        Left,
        Right,
    }
}

/// <summary>A rewarded flow starts.</summary>
public sealed class OnShowRewardedAdMsg;

/// <summary>A rewarded flow has ended.</summary>
public sealed class OnHideRewardedAdMsg;

/// <summary>An interstitial flow starts.</summary>
public sealed class OnShowInterstitialAdMsg;

/// <summary>An interstitial was shown and has closed.</summary>
public sealed class OnHideInterstitialAdMsg;
