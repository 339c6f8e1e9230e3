using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Cheats;
using Mossgrip.Services.Analytics;
using Mossgrip.Services.Analytics.CasualAnalitics;
using Mossgrip.Services.Analytics.Local;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Game.Scenes;

/// <summary>Analytics, the collected log and the testers' tools, as the scenes carry them.</summary>
public static class DiagnosticServices
{
    /// <summary>Stands first in the project context, so that it hears what the other services log when they are created.</summary>
    public static Node ForTheRun(DeploymentSettings settings)
    {
        TesterDeciveIdsGUI.SetKnownTesters(settings.testerDevices);
        return new Node("Diagnostics").With(
            LocalServices(new EventJournal()),
            new Node("Log").With(new LogReporterForCollectLogFileAndLogForFirebase(), new FirebaseManager()),
            new Node("Analytics").With(new FireBaseAnalitics()),
            new Node("Testers").With(new TestUserDetector(), new SlackController(settings)));
    }

    /// <summary>Stands among the services of the game scene.</summary>
    public static Node ForTheGameScene() => new Node("Diagnostics").With(Statistics(), CheatTemplates.Cheats());

    public static Node Statistics() => new Node("Statistics").With(new AppMetricaAnalitics(), new CasualAnaliticsManager());

    /// <summary>Gives the cheat panel to another scene that listens to it.</summary>
    public static Scene WithCheats(this Scene scene) => scene with { Build = () => scene.Build().With(CheatTemplates.Cheats()) };

    private static Node LocalServices(EventJournal journal) => new Node("LocalServices").With(
        journal,
        new LocalAnalyticsEvents(journal),
        new LocalAppEvents(journal),
        new LocalAppMetrics(journal),
        new LocalCrashReports(journal),
        new LocalServicePlatform());
}
