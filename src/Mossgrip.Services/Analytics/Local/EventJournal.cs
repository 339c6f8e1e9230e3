namespace Mossgrip.Services.Analytics.Local;

/// <summary>Where the local services put what they are told: a file in the data folder. Nothing leaves the machine.</summary>
[AutoBind]
public sealed class EventJournal : Component
{
    public const string FileName = "events.jsonl";

    private const long RotateAtBytes = 4 * 1024 * 1024;

    private EventFile? file;
    private bool hasWarned;

    public void Write(string service, string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        file?.Append(new EventLine(service, name, [.. parameters]));

    public void Write(string service, string name, params EventParameter[] parameters) =>
        Write(service, name, parameters.Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value)));

    /// <summary>Waits until the file holds all that was written.</summary>
    public void Flush() => file?.Flush();

    protected override void OnCreate()
    {
        var world = World;
        var path = Path.Combine(world.Platform.DataFolder, FileName);
        file = new EventFile(path, RotateAtBytes, failure => world.Post(() => WarnOnce(failure)));
    }

    protected override void OnDestroy()
    {
        Flush();
        file = null;
    }

    private void WarnOnce(Exception failure)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Events cannot be written to {FileName}: {failure.Message}");
        }
    }
}
