using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Services.Analytics.QuabAnalitics;

/// <summary>The base of a statistics client that needs no registration: it names the device in each event, and can post records.</summary>
public abstract class QuabAnaliticsManager : Component
{
    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(100);

    [Inject]
    private readonly GameConfigManager gameConfigManager = null!;

    /// <summary>The game's own way to complete an event with its level and name.</summary>
    public abstract void Log(ELogStat ev, float time, int ix);

    public virtual void Log(ELogStat ev, float time, int ix, int lvl, string name)
    {
        if (gameConfigManager.logEventUrl.GetUrl() is { Length: > 0 } address)
        {
            StartRoutine(SendEvent(StatQuery.Event(address, ev, time, ix, lvl, name, ("d", DeviceId.Value))));
        }
    }

    /// <summary>Posts a record as JSON, as a routine.</summary>
    protected IEnumerable<Wait> GetRequest<T>(string url, T parameters)
        where T : notnull
    {
        if (World.Platform.IsNetworkReachable)
        {
            var call = Http.PostJson(url, RecordJson.Write(parameters));
            yield return call.Finished;
            LogIfFailed(call);
        }
    }

    /// <summary>Posts a record as JSON, and blocks until the answer has come or this component is destroyed.</summary>
    /// <exception cref="InvalidOperationException">It is called on the main thread, which has to go on for the answer to arrive.</exception>
    protected void SendRequest<T>(string url, T parameters)
        where T : notnull
    {
        if (World.CurrentOrNone == World)
        {
            throw new InvalidOperationException("A blocking request cannot be made on the main thread.");
        }

        if (!World.Platform.IsNetworkReachable)
        {
            return;
        }

        var (json, answered) = (RecordJson.Write(parameters), new TaskCompletionSource());
        World.Post(() => Http.PostJson(url, json, call =>
        {
            LogAnswer(call);
            answered.SetResult();
        }));
        while (IsAlive && !answered.Task.IsCompleted)
        {
            Thread.Sleep(PollPeriod);
        }
    }

    private static IEnumerable<Wait> SendEvent(string url)
    {
        Engine.Log.Info(url);
        var call = Http.Get(url);
        yield return call.Finished;
        if (!call.IsOk)
        {
            Engine.Log.Error(call.Error);
        }
    }

    private static void LogAnswer(HttpCall call)
    {
        if (call.IsOk)
        {
            Engine.Log.Info($"Response: {call.Text}");
        }

        LogIfFailed(call);
    }

    private static void LogIfFailed(HttpCall call)
    {
        if (!call.IsOk)
        {
            Engine.Log.Error($"Error sending request: {call.Error}");
        }
    }
}
