/*
 * Logs the build and tester state on its first frame, and on a known tester's device adds the
 * tester component to its own node. The remaining methods are actions to be called from elsewhere:
 * they log test entries, throw and catch an exception, load a scene, toggle the clock or ask to
 * quit.
 */
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Game.Cheats;

/// <summary>Says at start what kind of build and device this is, and holds actions that provoke the diagnostics.</summary>
public sealed class FirebaseTestGUI : Component
{
    private const int NextSceneIndex = 5;

    public bool enabledGUI;

    public static void HandledException()
    {
        Log.Error("Throwing a handled exception object");
        try
        {
            // The missing folder raises DirectoryNotFoundException, which is an IOException, so
            // the catch below takes it.
            File.ReadAllText("path/to/not/existing/file");
        }
        catch (IOException)
        {
            // The point is an exception that is thrown and handled.
        }
    }

    /// <summary>
    /// Picks by position, counted from 0, so the list must hold at least six scenes.
    /// </summary>
    public void NextScene() => World.Scenes.LoadAsync(World.Scenes.All[NextSceneIndex].Name);

    public void Pause()
    {
        var isRunning = World.Clock.Scale != 0;
        if (isRunning)
        {
            Log.Warning("pausing the game");
        }
        else
        {
            Log.Info("Unpausing the game");
        }

        // Any scale but 0 counts as running. Unpausing sets 1, not the scale from before: 0.5 goes
        // to 0, then to 1.
        World.Clock.Scale = isRunning ? 0 : 1;
    }

    public void Exit() => World.RequestQuit();

    internal static void LogTestError() => Log.Error("LogError for test");

    internal static void LogTestInfo() => Log.Info("Log Info");

    protected override void OnFirstFrame()
    {
        var isKnownTester = TesterDeciveIdsGUI.IsKnownTester();
        Log.Info($"[BREADCRUMBS] BuildInfo isDebugBuild = {World.App.IsDebugBuild} IsKnownTester= {isKnownTester}");
        if (isKnownTester)
        {
            Log.Info($"[BREADCRUMBS] BuildInfo IsKnownTester= {TesterDeciveIdsGUI.GetKnownTesterName()}");
            Node.Add(new TesterDeciveIdsGUI());
        }
    }
}
