/*
 * Sets up a default configuration and the ads services without starting the game, then logs the
 * two names and the ad symbols.
 */
using Mossgrip.Game.Ads;
using Mossgrip.Services.Ads;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tools.Development;

/// <summary>Prints what whoever packages the game needs to know of it.</summary>
internal sealed class DescribeBuildCommand : ToolCommand
{
    /// <summary>
    /// Nullable, so that an option left out differs from one naming the enum's zero value; Run then
    /// keeps the provider that ads already has.
    /// </summary>
    private readonly Option<AdsController.Provider?> provider =
        new("--provider") { Description = "Another family of ad mediation than the game's own." };

    public DescribeBuildCommand()
        : base("describe-build", "Print the game's names for its servers, and the build symbols for its ads.") => Add(provider);

    protected override void Run(ParseResult given)
    {
        var (config, ads) = (new GameConfigManager(), AdTemplates.Services().Require<AdsController>());
        config.DefaultInit();
        ads.provider = given.GetValue(provider) ?? ads.provider;
        ads.ApplySdks();
        Log.Info($"Name: {config.appName}");
        Log.Info($"Alias: {config.appAliace}");
        Log.Info($"Symbols: {string.Join(';', ads.defineSymbols.DefaultIfEmpty("none"))}");
    }
}
