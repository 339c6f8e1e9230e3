using Mossgrip.Services.Configuration;

namespace Mossgrip.Tests.Services.Configuration;

/// <summary>The documentation's sample tree on a loopback server, and games that are set up to use it.</summary>
internal sealed class SampleServer : IDisposable
{
    public const string Hashes = "google/1.0.0/hashes.json";
    public const string Groups = "google/1.0.0/abGroups.json";
    public const string App = "google/appConfig.json";
    public const string Version = "google/1.0.0/versionConfig.json";
    public const string OffersOfB = "google/1.0.0/ABTesting/abOfferConfig_B.json";

    private const string Base = "/AppConfigs/mossgrip/prod/";
    private const int SeedOfB = 70;

    public SampleServer() => Http.ServeFolder(Folder);

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "sample-server");

    public LoopbackServer Http { get; } = new();

    /// <summary>The configuration files asked for so far.</summary>
    public List<string> Asked =>
        [.. from request in Http.Requests where request.Path.StartsWith(Base, StringComparison.Ordinal) select request.Path[Base.Length..]];

    public static string TextOf(string file) => File.ReadAllText(Folder + Base + file);

    public void Replace(string file, Reply reply) => Http.Serve(Base + file, reply);

    /// <summary>Starts the game of a player in group B who has accepted the terms, unless told otherwise.</summary>
    public TestGame Start(string scene, DeploymentSettings? settings = null, bool termsAccepted = true)
    {
        settings ??= new();
        settings.configServer = Http.Url;
        return TestGame.Start(new TestSetup(scene)
        {
            Settings = settings,
            Prepare = game =>
            {
                game.World.Store.Set(RemoteConfigManager.CLIENT_SEED_RANDOM_VALUE, SeedOfB);
                game.World.Store.Set("licenseAccept", termsAccepted ? 1 : 0);
            },
        });
    }

    public void Dispose() => Http.Dispose();
}
