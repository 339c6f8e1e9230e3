/*
 * Forwards a small set of bus messages to IAppMetrics, all through LogEvent, which packs the
 * optional value into a dictionary. Besides the messages, OnCreate schedules one event of its own
 * that carries the game's version in its name.
 */
namespace Mossgrip.Services.Analytics;

/// <summary>The second sink: reports levels, hints, named events and the game's version to <see cref="IAppMetrics"/>.</summary>
[AutoBind]
public sealed class AppMetricaAnalitics : Component,
    IListener<LogStartLevelMsg>, IListener<LogEndLevelMsg>, IListener<LogHintMsg>,
    IListener<LogCustomWithValueFireBaseMsg>, IListener<LogCustomSimpleFireBaseMsg>
{
    private const float VersionReportDelay = 1;

    [Inject]
    private readonly IAppMetrics metrics = null!;

    public void LogEvent(string name, object? value = null)
    {
        // Without a value the dictionary goes out empty rather than null; otherwise it holds the
        // single key "value".
        var parameters = new Dictionary<string, object>();
        if (value is not null)
        {
            parameters["value"] = value;
        }

        metrics.ReportEvent(name, parameters);
        Log.Info($"LogEvent {name} value:{value}");
    }

    public void Handle(LogStartLevelMsg ev) => LogEvent("level_start", ev.id);

    public void Handle(LogEndLevelMsg ev) => LogEvent("level_complete", ev.id);

    public void Handle(LogHintMsg ev) => LogEvent("hint_used", ev.count);

    public void Handle(LogCustomWithValueFireBaseMsg ev) => LogEvent(ev.name, ev.value);

    public void Handle(LogCustomSimpleFireBaseMsg ev) => LogEvent(ev.name);

    /// <summary>
    /// The version becomes part of the event name, with dots turned into underscores: 1.4.2 gives
    /// "start_ver_1_4_2".
    /// </summary>
    protected override void OnCreate() =>
        this.DelayCall(VersionReportDelay, () => LogEvent("start_ver_" + World.App.Version.Replace('.', '_')));
}
