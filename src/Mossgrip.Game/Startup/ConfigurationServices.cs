/*
 * Builds one node that carries the configuration, network and remote value services, all fed from
 * the same DeploymentSettings. The settings decide the addresses and which panels are enabled, but
 * the server type and the store are fixed here, so another store means a change to this code.
 */
using Mossgrip.Services.Configuration;
using Mossgrip.Services.RemoteValues;
using Mossgrip.Services.Web;
using Kind = Mossgrip.Services.RemoteValues.FBRemoteConfigDefault.Type;

namespace Mossgrip.Game.Startup;

/// <summary>The services that know the game's servers and bring its tuning from them, set up for one deployment.</summary>
public static class ConfigurationServices
{
    public static Node Build(DeploymentSettings settings) => new Node("Configuration").With(
        GameConfigManager.From(settings),
        new BuildInfo(settings.configServer) { selectedServer = ServerType.Prod, store = StoreType.google },
        new NetworkManager(settings.configServer) { enabledGUI = settings.webPanel },
        new RemoteConfigManager
        {
            storesLinksConfig = new(settings.termsUrl, settings.storeUrl, World.Current.App.Identifier),
            enabledGUI = settings.seedPanel,
        },
        new FBRemoteConfig(new WebRemoteValues(settings.remoteValuesUrl)) { defaultValues = RemoteDefaults() },
        new ServerManager { url = settings.gameServerUrl, secret = settings.gameServerSecret });

    /// <summary>
    /// Each default is written as text whatever its kind, so a value has to be readable as the Kind
    /// beside it: "5" for an Int, "false" for a Bool.
    /// </summary>
    private static List<FBRemoteConfigDefault> RemoteDefaults() =>
    [
        new("isOpenAd", Kind.Bool, "false"),
        new("isInterstitialAfterMiss", Kind.Bool, "false"),
        new("foundSoundType", Kind.Int, "2"),
        new("interstitialAdLevel", Kind.Int, "5"),
        new("interstitialPauseSeconds", Kind.Int, "60"),
        new("interstitialPauseAfterRewardSeconds", Kind.Int, "120"),
        new("testUsers", Kind.String, ""),
    ];
}
