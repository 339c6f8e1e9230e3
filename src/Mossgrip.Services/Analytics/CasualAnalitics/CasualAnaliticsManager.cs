/*
 * Turns bus messages into LogRequestMsg records and delivers them by HTTP GET. The Handle methods
 * pass their records to Log, which queues them if both addresses are configured. OnFirstFrame
 * starts Register, whose answer fills uid; until uid is positive the queue only collects. After
 * that OnFrame takes one record a frame and starts Send for it.
 */
using System.Globalization;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Services.Analytics.CasualAnalitics;

/// <summary>Registers the device with the game's own statistics server, then sends it the queued events, one a frame.</summary>
[AutoBind]
public class CasualAnaliticsManager : Component,
    IListener<ShowPopUpMsg>, IListener<ClosePopUpMsg>, IListener<LogButtonClickMsg>,
    IListener<ShowInterstitialAdMsg>, IListener<ShowRewardedAdMsg>, IListener<ShowBannerAdMsg>,
    IListener<OnHideInterstitialAdMsg>, IListener<OnHideRewardedAdMsg>,
    IListener<LogStartLevelMsg>, IListener<LogEndLevelMsg>, IListener<LogLevelUpMsg>, IListener<LogTryHintMsg>, IListener<LogHintMsg>,
    IListener<StartInAppPurchaserMsg>, IListener<FailInAppPurchaserMsg>, IListener<BuySuccessMsg>
{
    /// <summary>The user's number on the server; 0 until it has answered.</summary>
    public int uid;

    /// <summary>
    /// Holds events in the order they happened, including those that arrive before the server has
    /// given a uid.
    /// </summary>
    private readonly Queue<LogRequestMsg> logRequests = new();

    [Inject]
    private readonly GameConfigManager gameConfigManager = null!;

    private bool CanRegister => gameConfigManager.registerUrl.GetUrl().Length > 0;

    /// <summary>
    /// Sending needs the register address as well, because every event carries the uid that
    /// registration returns.
    /// </summary>
    private bool CanSend => CanRegister && gameConfigManager.logEventUrl.GetUrl().Length > 0;

    public void Handle(ShowPopUpMsg ev) => Log(new(ELogStat.show_popup, ev.PopUpType.ToString()));

    public void Handle(ClosePopUpMsg ev) => Log(new(ELogStat.hide_popup, ev.request.PopUpType.ToString()));

    public void Handle(LogButtonClickMsg ev) => Log(new(ELogStat.button_click, ev.buttonId));

    public void Handle(ShowInterstitialAdMsg ev) => Log(new(ELogStat.show_interstitial_ad));

    public void Handle(ShowRewardedAdMsg ev) => Log(new(ELogStat.show_rewarded_ad));

    public void Handle(ShowBannerAdMsg ev) => Log(new(ev.show ? ELogStat.show_banner_ad : ELogStat.hide_banner_ad));

    public void Handle(OnHideInterstitialAdMsg ev) => Log(new(ELogStat.hide_interstitial_ad));

    public void Handle(OnHideRewardedAdMsg ev) => Log(new(ELogStat.hide_rewarded_ad));

    /// <summary>
    /// The initializer runs after the constructor, so the level from the message replaces the one
    /// the record asked for itself.
    /// </summary>
    public void Handle(LogStartLevelMsg ev) => Log(new(ELogStat.level_start, ev.name) { lvl = ev.id });

    public void Handle(LogEndLevelMsg ev) => Log(new(ELogStat.level_end, ev.name) { lvl = ev.id, time = ev.time });

    public void Handle(LogLevelUpMsg ev) => Log(new(ELogStat.level_up) { lvl = ev.level });

    public void Handle(LogTryHintMsg ev) => Log(new(ELogStat.try_hint, ev.name) { lvl = ev.id, time = ev.time, ix = ev.count });

    public void Handle(LogHintMsg ev) => Log(new(ELogStat.hint, ev.name) { lvl = ev.id, time = ev.time, ix = ev.count });

    public void Handle(StartInAppPurchaserMsg ev) => Log(new(ELogStat.buy_start, ev.id));

    public void Handle(FailInAppPurchaserMsg ev) => Log(new(ELogStat.buy_fail, ev.id));

    public void Handle(BuySuccessMsg ev)
    {
        // Purchases by testers are left out of the statistics.
        if (!ev.isTester)
        {
            Log(new(ELogStat.buy_success, ev.id));
        }
    }

    /// <summary>
    /// Without both addresses the event is dropped here, so the queue does not fill with records
    /// that could not be sent. This method hides the engine's Log class inside this type, which is
    /// why the code below writes Engine.Log in full.
    /// </summary>
    protected void Log(LogRequestMsg request)
    {
        if (CanSend)
        {
            logRequests.Enqueue(request);
        }
    }

    protected override void OnFirstFrame()
    {
        // Registration depends on registerUrl alone: with no logEventUrl the device still
        // registers, but no events follow.
        if (CanRegister)
        {
            StartRoutine(Register());
        }

        if (!CanSend)
        {
            Engine.Log.Info("No registerUrl or no logEventUrl is set: no statistics are sent.");
        }

        // Queued at once, though registration is still under way; it leaves after uid has arrived.
        Log(new(ELogStat.enter_game));
    }

    protected override void OnFrame()
    {
        // The uid test comes first, so nothing is dequeued before registration has succeeded. Each
        // Send is a routine of its own and the next frame does not wait for it, so several calls
        // can be in flight together.
        if (uid > 0 && logRequests.TryDequeue(out var request))
        {
            StartRoutine(Send(request));
        }
    }

    private IEnumerable<Wait> Register()
    {
        var call = Http.Get(new RegisterRequest(gameConfigManager.appAliace).ToQuery(gameConfigManager.registerUrl.GetUrl()));
        yield return call.Finished;
        if (!call.IsOk)
        {
            Engine.Log.Error($"Request execution error: {call.Error}");
            yield break;
        }

        // The reply must be a bare integer, such as "1234". TryParse writes 0 to uid when it
        // fails, which keeps OnFrame from sending.
        if (!int.TryParse(call.Text, CultureInfo.InvariantCulture, out uid))
        {
            Engine.Log.Error($"Error get id: {call.Error}");
        }

        Engine.Log.Info($"Server response: {call.Text}");
    }

    /// <summary>
    /// The record has already left the queue, so after a failed call it is logged and not tried
    /// again.
    /// </summary>
    private IEnumerable<Wait> Send(LogRequestMsg request)
    {
        var address = gameConfigManager.logEventUrl.GetUrl();
        var url = StatQuery.Event(address, request.ev, request.time, request.ix, request.lvl, request.name, ("uid", uid));
        var call = Http.Get(url);
        yield return call.Finished;
        if (!call.IsOk)
        {
            Engine.Log.Error($"Request execution error: {call.Error}\n url = {url}");
        }
    }

    /// <summary>One queued event. It starts out with the current level, or -1 where there is none.</summary>
    public sealed class LogRequestMsg(ELogStat ev = ELogStat.enter_game, string name = "")
    {
        public ELogStat ev = ev;
        public float time;
        public int ix;
        /// <summary>
        /// Asked when the record is created, not when it is sent, so an event that waits in the
        /// queue keeps the level it happened in.
        /// </summary>
        public int lvl = Transmitter.Ask<GetStatLevelMsg>()?.level ?? -1;
        public string name = name;
    }
}
