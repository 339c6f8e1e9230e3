/*
 * Turns a report into a web form and posts it to a chat channel. The static senders that post pick
 * a channel and go through IfPossible, which asks for a component that is alive and for a debug
 * build or a known tester. That component then builds the form from its settings, and Post sends
 * it. OnCreate makes the newest component the one in use, so a report made before it has run is
 * dropped without a word.
 */
using System.Globalization;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Services.Diagnostics;

/// <summary>Posts short reports from testers' devices to the team's chat. It never throws, and a failed post leaves no trace.</summary>
[AutoBind]
public sealed class SlackController(DeploymentSettings settings) : Component
{
    public const string CHANEL_GENERAL_ERRORS = "bot_errors";
    public const string CHANEL_ERRORS_CONFIGS = "bot_configs";
    public const string CHANEL_ERRORS_BUNDLES = "bot_bundles";
    public const string CHANEL_GAME_SAVE = "bot_saves";
    public const string CHANEL_PAYMENT = "bot_payment";

    private const string PostPath = "/api/chat.postMessage";

    private static readonly WorldLocal<SlackController?> Latest = new(() => null);

    /// <summary>
    /// A component that is no longer alive counts as none, so callers get null and not a dead
    /// object.
    /// </summary>
    public static SlackController? instance => Latest.Value is { IsAlive: true } live ? live : null;

    public static void SendError(string message) => SendIfPossible(CHANEL_GENERAL_ERRORS, message);

    public static void SendConfigError(string message) => SendIfPossible(CHANEL_ERRORS_CONFIGS, message);

    public static void SendBundlesError(string message) => SendIfPossible(CHANEL_ERRORS_BUNDLES, message);

    public static void SendPaymentNotification(string message) => SendIfPossible(CHANEL_PAYMENT, message);

    public static void SendSaver()
    {
        // Saves are not posted.
    }

    public static void SendAttachmentIfPossible(string channel, string message) => IfPossible(chat => chat.SendAttachment(channel, message));

    /// <summary>Posts from any device, to try the settings.</summary>
    public void Test() => Send(CHANEL_PAYMENT, "TEST");

    protected override void OnCreate()
    {
        Latest.Value = this;
        if (settings.chatUrl.Length == 0)
        {
            Log.Info("No chatUrl is set: nothing is posted to the chat.");
        }
    }

    private static void SendIfPossible(string channel, string message) => IfPossible(chat => chat.Send(channel, message));

    private static void IfPossible(Action<SlackController> post)
    {
        try
        {
            if (instance is { } chat && TesterDeciveIdsGUI.IsDebugOrKnownTester())
            {
                post(chat);
            }
        }
        catch (Exception)
        {
            // The callers are reporting a failure of their own, which this must not add to.
        }
    }

    private void Send(string channel, string message) => Post(Form(settings.chatToken, channel, "lumber_bot", message));

    /// <summary>
    /// The message travels in a field of its own and the text is given an empty one, so the text
    /// shows only the device part in brackets.
    /// </summary>
    private void SendAttachment(string channel, string message) =>
        Post(Form(settings.chatAttachmentToken, channel, "translator_bot", "").Field("attachments", message));

    /// <summary>
    /// The text ends with the user, the UTC time and the model; the invariant culture keeps the
    /// time's format the same whatever language the device uses.
    /// </summary>
    private HttpForm Form(string token, string channel, string botName, string message)
    {
        var device = World.Platform.Device;
        return new HttpForm()
            .Field("token", token)
            .Field("channel", channel)
            .Field("username", botName)
            .Field("icon_url", settings.chatIconUrl)
            .Field("text", $"{message} ({device.UserName}/{Time.UtcNow.ToString(CultureInfo.InvariantCulture)}/{device.Model})");
    }

    private void Post(HttpForm form)
    {
        if (settings.chatUrl.Length > 0)
        {
            // PostPath starts with a slash, so it replaces any path in chatUrl: if that has the
            // path /team/a, the post still goes to /api/chat.postMessage on the same host.
            Http.Post(new Uri(new Uri(settings.chatUrl), PostPath).AbsoluteUri, form);
        }
    }
}
