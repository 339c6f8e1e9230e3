using Mossgrip.Engine.Records;

namespace Mossgrip.Core.User;

/// <summary>Copies of records.</summary>
public static class JsonUtils
{
    /// <summary>A deep copy of everything that the record stores.</summary>
    public static T JsonClone<T>(T source)
        where T : notnull => RecordJson.Read<T>(RecordJson.Write(source));
}
