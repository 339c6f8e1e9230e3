/*
 * Holds the table of testers' devices and answers whether this device is in it, which decides here
 * whether chat posts go out and whose purchases count as tests. SetKnownTesters fills the table;
 * until then it is empty, and only a debug build passes IsDebugOrKnownTester. The component itself
 * adds just a small window and a log line, both of which pass on the device's identifier.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Services.Diagnostics;

/// <summary>Knows the testers' devices, and can show this device's identifier so that it may be added to them.</summary>
[AutoBind]
public sealed class TesterDeciveIdsGUI : Component
{
    private const int Margin = 5;
    private const int TitleHeight = 25;
    private const int RowHeight = Screen.Height / 15;

    private const string Advice =
        "Launch of DEBUG build was detected!But this device is not marked as for tester!So wrong purchaise statictic is possible! "
        + "Please send this deviceId to develope to add this device id as known testers for exclude this deviceId from purchaise "
        + "statistics and allow cheat UI";

    private static readonly WorldLocal<Dictionary<string, string>> Table = new(() => []);

    public bool enabledGUI;
    public bool enabledGUIWindows;
    public Rect windowRect = new(0, 0, Screen.Width / 2, Screen.Height / 3);

    /// <summary>The testers' tags by device identifier.</summary>
    public static IReadOnlyDictionary<string, string> knownTestersDeviceIdsMap => Table.Value;

    /// <summary>
    /// Replaces the whole table. ToDictionary throws on a repeated key, so duplicates are removed
    /// first: of two entries with one id, the earlier one's tag stays.
    /// </summary>
    public static void SetKnownTesters(IEnumerable<TesterDevice> devices) =>
        Table.Value = devices.DistinctBy(device => device.id).ToDictionary(device => device.id, device => device.tag);

    public static bool IsKnownTester() => knownTestersDeviceIdsMap.ContainsKey(DeviceId.Value);

    public static string GetKnownTesterName() =>
        knownTestersDeviceIdsMap.GetValueOrDefault(DeviceId.Value) ?? $"unknown device: {DeviceId.Value}";

    public static bool IsDebugOrKnownTester() => World.Current.App.IsDebugBuild || IsKnownTester();

    public void SendDeviceIdToSlack()
    {
        var device = World.Platform.Device;
        // The tag makes the log reporter hand this line to SlackController.SendError, which posts
        // it only from a debug build or a known tester's device.
        Log.Info($"[SLACK] deviceName = {device.Name} deviceModel = {device.Model} deviceUniqueIdentifier = *{DeviceId.Value}*");
    }

    /// <summary>Both switches are off in the shipped game, which therefore never shows the window.</summary>
    protected override void OnGui()
    {
        if (enabledGUI && enabledGUIWindows)
        {
            Gui.Label(windowRect, "", Gui.Skin.Box);
            // Moves the origin to the window's corner, so the positions in DrawWindow count from
            // there; the box above is still drawn in screen positions.
            Gui.Matrix = Matrix3x2.CreateTranslation(windowRect.Min);
            DrawWindow();
        }
    }

    private void DrawWindow()
    {
        Gui.Color = Color.White;
        if (Gui.Button(new Rect(Margin, TitleHeight, Screen.Width / 5, RowHeight), "COPY my deviceId to buffer"))
        {
            World.Platform.Clipboard = DeviceId.Value;
        }

        if (Gui.Button(new Rect(Screen.Width / 2 - RowHeight - Margin, TitleHeight, RowHeight, RowHeight), "x"))
        {
            enabledGUIWindows = false;
        }

        Gui.TextArea(new Rect(Margin, RowHeight + TitleHeight, Screen.Width / 2 - RowHeight, Screen.Height / 4), Advice);
    }
}
