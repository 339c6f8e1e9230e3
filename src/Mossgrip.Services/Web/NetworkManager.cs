/*
 * Runs each GET or POST as a routine that waits for the call to finish, logs the outcome and then
 * invokes the optional callback, on failure as well as success. A small panel for testers starts
 * two fixed downloads through the same Get and shows the status and text of the last GET that
 * finished while it was enabled. POSTs leave the panel's texts alone.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Services.Web;

/// <summary>Makes web requests that leave a trace in the log, and reports each as (ok, response text).</summary>
/// <param name="configServer">The scheme and host of the tester panel's two downloads.</param>
[AutoBind]
public sealed class NetworkManager(string configServer) : Component
{
    /// <summary>
    /// Besides showing the panel, this decides whether WaitForGet stores its outcome in getStatus
    /// and getResult.
    /// </summary>
    public bool enabledGUI;

    // The last GET, for the tester panel.
    public string getStatus = "";
    public string getResult = "";

    public void Get(string url, Action<bool, string>? callback = null) => StartRoutine(WaitForGet(url, callback));

    public void Post(string url, string json, Action<bool, string>? callback = null) => StartRoutine(WaitForPost(url, json, callback));

    public void LoadAppConfig() => Get(TesterAddress("app_config.json"));

    public void LoadVersionConfig() => Get(TesterAddress("0.0.0/version_config.json"));

    protected override void OnGui()
    {
        if (!enabledGUI || !TesterDeciveIdsGUI.IsDebugOrKnownTester())
        {
            return;
        }

        Gui.Skin = TesterGrid.Skin;
        Gui.Label(TesterGrid.Cell(column: 2, row: 0), "status:");
        Gui.TextArea(TesterGrid.Cell(column: 2, row: 1, rows: 4), getStatus);
        Gui.TextArea(TesterGrid.Cell(column: 2, row: 5, rows: 4), getResult);
        // A click on "close" takes effect from the next OnGui; the buttons below are still handled
        // in this one.
        enabledGUI = !Gui.Button(TesterGrid.Cell(column: 1, row: 1), "close");
        if (Gui.Button(TesterGrid.Cell(column: 1, row: 2), "GET LoadAppConfig"))
        {
            LoadAppConfig();
        }

        if (Gui.Button(TesterGrid.Cell(column: 1, row: 3), "GET LoadVersionConfig"))
        {
            LoadVersionConfig();
        }
    }

    private static IEnumerable<Wait> WaitForPost(string url, string json, Action<bool, string>? callback)
    {
        Log.Info($"[BREAD] Send Post Request url = {url} json: {json}");
        var call = Http.PostJson(url, json);
        yield return call.Finished;
        // Only a connection error is logged as an error; any other outcome logs the response text,
        // and the callback learns of success from IsOk.
        if (call.Outcome == HttpOutcome.ConnectionError)
        {
            Log.Error($"[BREAD] Error While Sending: {call.Error}");
        }
        else
        {
            Log.Info($"[BREAD] Received: {call.Text}");
        }

        callback?.Invoke(call.IsOk, call.Text);
    }

    private IEnumerable<Wait> WaitForGet(string url, Action<bool, string>? callback)
    {
        var call = Http.Get(url);
        yield return call.Finished;
        // Built for every call but used only when it is not ok, as the log's ending and the
        // panel's status.
        var failure = (call.Outcome == HttpOutcome.ProtocolError ? ": HTTP Error: " : ": Error: ") + call.Error;
        if (call.IsOk)
        {
            Log.Info($"[BREAD]  {url}:\nReceived: {call.Text} requestCallstack = ");
        }
        else
        {
            Log.Error($"[BREAD] {url}{failure} requestCallstack = ");
        }

        if (enabledGUI)
        {
            (getStatus, getResult) = call.IsOk ? ("Success", call.Text) : (failure, "");
        }

        callback?.Invoke(call.IsOk, call.Text);
    }

    /// <summary>
    /// Trimming lets configServer be given with or without a closing slash.
    /// </summary>
    private string TesterAddress(string file) => $"{configServer.TrimEnd('/')}/AppsConfigs/mossgrip/prod/google/{file}";
}
