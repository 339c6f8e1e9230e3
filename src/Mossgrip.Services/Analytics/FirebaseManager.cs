/*
 * Has two parts that meet in FirebaseReadyMsg. The static CheckIfReady asks the service platform
 * whether it can work, and OnChecked records a good answer in Ready and sends the message. The
 * component runs StartUp on its first frame and on that message: it enables collection and, after
 * a delay, SetKeys describes the device to the crash reports. From then on OnSceneChanged keeps
 * the scene key current.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Services.Analytics;

/// <summary>Switches analytics on, and tells the crash reports which device and which scene they come from.</summary>
[AutoBind]
public sealed class FirebaseManager : Component, IListener<FirebaseReadyMsg>
{
    private const float KeysDelay = 1;
    private const string SceneKey = "CurrentScene";

    /// <summary>
    /// Static but held per world, starting as false, so one world's check does not mark another as
    /// ready.
    /// </summary>
    private static readonly WorldLocal<bool> Ready = new(() => false);

    [Inject]
    private readonly IAnalyticsEvents analytics = null!;

    [Inject]
    private readonly ICrashReports crashReports = null!;

    public static bool firebaseReady => Ready.Value;

    public LogReporterForCollectLogFileAndLogForFirebase? logReporter { get; private set; }

    /// <summary>Checks the service platform, and sends <see cref="FirebaseReadyMsg"/> on a later frame if it can work.</summary>
    public static void CheckIfReady()
    {
        var world = World.Current;
        // A missing binding is treated as a setup error and throws, unlike a platform that answers
        // Unavailable, which is only logged.
        var platform = world.Container.Find<IServicePlatform>() ?? throw new InvalidOperationException("No service platform is bound.");
        world.Await(platform.CheckAndFixDependencies(), check => OnChecked(check.Result));
    }

    public void Handle(FirebaseReadyMsg ev) => StartUp();

    protected override void OnCreate() => logReporter = Node.Get<LogReporterForCollectLogFileAndLogForFirebase>();

    protected override void OnFirstFrame() => StartUp();

    protected override void OnDestroy() => World.Scenes.ActiveChanged -= OnSceneChanged;

    private static void OnChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // Set before the message goes out, so its listeners already read firebaseReady as true.
        Ready.Value = true;
        Transmitter.Send(new FirebaseReadyMsg());
        Log.Error("Firebase is ready for use.");
    }

    private void StartUp()
    {
        analytics.IsCollectionEnabled = true;
        StartRoutine(SetKeys());
    }

    private IEnumerable<Wait> SetKeys()
    {
        yield return Wait.Seconds(KeysDelay);
        var device = World.Platform.Device;
        // A placeholder that the last line of this method overwrites. A report that still shows it
        // was made before the scene name was set.
        SetCustomKey(SceneKey, "not_changed_after_init");
        SetCustomKey("deviceId", DeviceId.Value);
        SetCustomKey("deviceName", device.Name);
        SetCustomKey("deviceType", device.Type);
        SetCustomKey("deviceModel", device.Model);
        // Crash keys take text only, so the numbers are formatted as strings.
        SetCustomKey("systemMemorySize", $"{device.SystemMemoryMegabytes}");
        SetCustomKey("graphicsMemorySize", $"{device.GraphicsMemoryMegabytes}");
        SetCustomKey("maxTextureSize", $"{device.MaxTextureSize}");
        SetCustomKey("isDebug", "false");
        World.Scenes.ActiveChanged += OnSceneChanged;
        // The event tells only of later changes, so the scene that is already active has to be
        // reported by hand.
        OnSceneChanged(World.Scenes.ActiveName);
    }

    private void OnSceneChanged(string scene) => SetCustomKey(SceneKey, scene);

    private void SetCustomKey(string key, string value) => crashReports.SetCustomKey(key, value);
}
