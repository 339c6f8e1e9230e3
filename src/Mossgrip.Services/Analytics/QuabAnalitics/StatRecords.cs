using Mossgrip.Engine.Hosting;

namespace Mossgrip.Services.Analytics.QuabAnalitics;

/// <summary>The head of a post whose type is given: the type, the device and the user.</summary>
public class BaseStatARequst
{
    public string t = "";
    public string d = DeviceId.Value;
    public string u = DeviceId.Value;
}

/// <summary>A post that wraps any record.</summary>
public sealed class StandartStatRequest<T> : BaseStatARequst
{
    public T? data;

    public StandartStatRequest(string t, T? data = default) => (this.t, this.data) = (t, data);
}

/// <summary>The head of a post whose type comes from the name of its class.</summary>
public class BaseStatRequst
{
    public string t;
    public string d = DeviceId.Value;
    public string u = DeviceId.Value;

    public BaseStatRequst() => t = GetType().Name.Replace("Stat", "").Replace("Request", "");
}

/// <summary>The post of a played level.</summary>
public sealed class LevelStatRequest : BaseStatRequst
{
    public float time;
    public int lvl;
    public string name = "";
}

/// <summary>The post of one event.</summary>
public sealed class LogStatRequest : BaseStatRequst
{
    public int ev;
    public int ix;
    public int lvl;
    public string name = "";
    public float time;
}

/// <summary>Marks what may travel in a <see cref="StandartStatRequest{T}"/>.</summary>
public interface IStatData;

/// <summary>One event, to be wrapped in a post.</summary>
public sealed class LogStatData : IStatData
{
    public ELogStat ev;
    public int ix;
    public int lvl;
    public string name = "";
}
