namespace Mossgrip.Services.Configuration;

/// <summary>Holds the game's name and its outside addresses.</summary>
[AutoBind]
public sealed class GameConfigManager : Component
{
    public string appName = "";

    /// <summary>The short name under which the servers know the game.</summary>
    public string appAliace = "";

    public ConfigUrl registerUrl = new();
    public ConfigUrl reviewUrl = new();
    public ConfigUrl logEventUrl = new();
    public string privacyUrl = "";
    public string termsUrl = "";

    /// <summary>With a deployment's addresses, which hold in the authors' tools too.</summary>
    public static GameConfigManager From(DeploymentSettings settings)
    {
        var config = new GameConfigManager
        {
            registerUrl = Live(settings.registerUrl),
            reviewUrl = Live(settings.reviewUrl),
            logEventUrl = Live(settings.logEventUrl),
            privacyUrl = settings.privacyUrl,
            termsUrl = settings.termsUrl,
        };
        config.DefaultInit();
        return config;

        static ConfigUrl Live(string address) => new() { serverUrl = address, localcInEditor = false };
    }

    /// <summary>Takes both names from the running program.</summary>
    public void DefaultInit() => (appName, appAliace) = (World.App.ProductName, World.App.Identifier.Split('.')[^1]);
}
