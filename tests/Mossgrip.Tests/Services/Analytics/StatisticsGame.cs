using Mossgrip.Core.User;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Scenes;
using Mossgrip.Game.Startup;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tests.Services.Analytics;

/// <summary>A world with the analytics services and what they stand on, so that nothing else answers or sends their messages.</summary>
internal static class StatisticsGame
{
    public static TestGame Start(LoopbackServer server, Reply registration) =>
        Start(new DeploymentSettings { registerUrl = server.Serve("/register", registration), logEventUrl = server.Serve("/log", "ok") });

    public static TestGame Start(DeploymentSettings? settings = null) => TestGame.Start(new TestSetup(TestSetup.EmptyScene)
    {
        Language = "ru",
        Prepare = game => game.Platform.Device = game.Platform.Device with { Model = "R&D #2" },
        Scenes = new SceneCatalog([new Scene("Other", () => new Node("Scene"))], () => Context(settings ?? new())),
    });

    private static Node Context(DeploymentSettings settings) => new Node("Context").With(new DI()).With(
        DiagnosticServices.ForTheRun(settings),
        new Node("User").With(new UserManager()),
        ConfigurationServices.Build(settings),
        DiagnosticServices.Statistics());
}
