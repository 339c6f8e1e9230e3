/*
 * Translates bus messages into named events with typed parameters. Each Handle method chooses a
 * name and its parameters, and LogEvent does the rest: it notes the name in metaLogs, then calls
 * IAnalyticsEvents and catches whatever that throws. The hint messages go through LogHintEvent
 * first, since they share one set of parameters.
 */
using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Analytics;

/// <summary>The first sink: turns what the game says on the bus into events of <see cref="IAnalyticsEvents"/>.</summary>
[AutoBind]
public sealed class FireBaseAnalitics : Component,
    IListener<ShowPopUpMsg>, IListener<ClosePopUpMsg>, IListener<LogButtonClickMsg>,
    IListener<ShowInterstitialAdMsg>, IListener<ShowRewardedAdMsg>, IListener<ShowBannerAdMsg>,
    IListener<OnHideInterstitialAdMsg>, IListener<OnHideRewardedAdMsg>,
    IListener<LogStartLevelMsg>, IListener<LogEndLevelMsg>, IListener<LogLevelUpMsg>, IListener<LogTryHintMsg>, IListener<LogHintMsg>,
    IListener<StartInAppPurchaserMsg>, IListener<FailInAppPurchaserMsg>, IListener<BuySuccessMsg>,
    IListener<LogCustomWithValueFireBaseMsg>, IListener<LogCustomSimpleFireBaseMsg>
{
    /// <summary>
    /// These parameter names are shared by several events, and changing one changes what the
    /// service receives.
    /// </summary>
    private const string ScreenName = "screen_name";
    private const string ItemId = "item_id";
    private const string LevelName = "level_name";
    private const string Level = "level";
    private const string Value = "value";
    private const string PlayTime = "time";

    /// <summary>Keeps the first record of each name in <see cref="metaLogs"/> instead of the latest.</summary>
    public bool collectMetaLogs;

    /// <summary>The names of the events sent so far, for inspection.</summary>
    public GenericDictionary<string, MetaAnaliticLog> metaLogs = new();

    [Inject]
    private readonly IAnalyticsEvents analytics = null!;

    /// <summary>
    /// Can also be called directly, for events that have no message of their own.
    /// </summary>
    public void LogEvent(string name, params EventParameter[] parameters)
    {
        // With collectMetaLogs off, the record is replaced on every event; with it on, only a name
        // not yet present gets one. Sending "level_up" twice therefore leaves the second record in
        // the first case and the first in the other.
        if (!collectMetaLogs || !metaLogs.ContainsKey(name))
        {
            // Noted before the call to the service, so a name is listed even when sending it
            // fails.
            metaLogs[name] = new MetaAnaliticLog { name = name };
        }

        try
        {
            // A failure here is logged and goes no further, so an analytics error does not reach
            // the code that sent the message.
            analytics.LogEvent(name, parameters);
        }
        catch (Exception exception)
        {
            Log.Error($"FB Event: {name} {exception.Message} {exception.StackTrace}");
        }
    }

    public void Handle(ShowPopUpMsg ev) => LogEvent("screen_view", new EventParameter(ScreenName, ev.PopUpType.ToString()));

    public void Handle(ClosePopUpMsg ev) => LogEvent("event_screen_hide", new EventParameter(ScreenName, ev.request.PopUpType.ToString()));

    /// <summary>
    /// A button click is sent as a generic content selection: content_type tells that it was a
    /// button, item_id which one.
    /// </summary>
    public void Handle(LogButtonClickMsg ev) => LogEvent("select_content", new("content_type", "button"), new(ItemId, ev.buttonId));

    public void Handle(ShowInterstitialAdMsg ev) => LogEvent("show_interstitial_ad");

    public void Handle(ShowRewardedAdMsg ev) => LogEvent("show_reward_ad");

    /// <summary>
    /// One message covers both directions; its show flag picks the event name.
    /// </summary>
    public void Handle(ShowBannerAdMsg ev) => LogEvent(ev.show ? "show_banner_ad" : "hide_banner_ad");

    public void Handle(OnHideInterstitialAdMsg ev) => LogEvent("hide_interstitial_ad");

    public void Handle(OnHideRewardedAdMsg ev) => LogEvent("hide_reward_ad");

    /// <summary>
    /// The level's number travels as "value" here, whereas level_up and the hint events send it as
    /// "level".
    /// </summary>
    public void Handle(LogStartLevelMsg ev) => LogEvent("level_start", new(Value, ev.id), new(LevelName, ev.name));

    public void Handle(LogEndLevelMsg ev) => LogEvent("level_complete", new(Value, ev.id), new(LevelName, ev.name), new(PlayTime, ev.time));

    public void Handle(LogLevelUpMsg ev) => LogEvent("level_up", new EventParameter(Level, ev.level));

    public void Handle(LogTryHintMsg ev) => LogHintEvent("try_hint", ev.name, ev.id, ev.count, ev.time);

    public void Handle(LogHintMsg ev) => LogHintEvent("hint_used", ev.name, ev.id, ev.count, ev.time);

    public void Handle(StartInAppPurchaserMsg ev) => LogEvent("begin_checkout", new EventParameter(ItemId, ev.id));

    public void Handle(FailInAppPurchaserMsg ev) => LogEvent("buy_fail", new(ItemId, ev.id), new("message", ev.message));

    public void Handle(BuySuccessMsg ev)
    {
        // A completed purchase is reported as revenue by the ad glue; an event here would count it twice.
    }

    public void Handle(LogCustomWithValueFireBaseMsg ev) => LogEvent(ev.name, new EventParameter(Value, ev.value));

    public void Handle(LogCustomSimpleFireBaseMsg ev) => LogEvent(ev.name);

    /// <summary>
    /// Here "value" is the hint count, and the level has a parameter of its own. The argument types
    /// choose the EventParameter constructor: the two int values are stored as long, the float time
    /// as double.
    /// </summary>
    private void LogHintEvent(string name, string levelName, int level, int hints, float time) =>
        LogEvent(name, new(LevelName, levelName), new(Level, level), new(Value, hints), new(PlayTime, time));

    /// <summary>The record of one event name.</summary>
    public sealed class MetaAnaliticLog
    {
        public string name = "";
        public List<string> parameters = [];
    }
}
