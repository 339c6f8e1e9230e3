using Mossgrip.Game.Scenes;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tools.Development;

/// <summary>Writes the configuration that the game is built with, as the files that a configuration server would hold.</summary>
internal sealed class ExportConfigCommand : GameCommand
{
    private readonly Option<string> settings = PathOption("--settings", "A settings file to take the store and terms pages from.");

    public ExportConfigCommand()
        : base("export-config", "Write the built-in configuration into the data folder.") => Add(settings);

    protected override void Run(ParseResult given)
    {
        var deployment = DeploymentSettings.Load(given.GetValue(settings) is { } file ? [file] : []);
        var context = Stage(ProjectContext.Build(new DeploymentSettings { termsUrl = deployment.termsUrl, storeUrl = deployment.storeUrl }));
        context.GetInSubtree<RemoteConfigManager>()[0].SaveAllToPersistentData();
    }
}
