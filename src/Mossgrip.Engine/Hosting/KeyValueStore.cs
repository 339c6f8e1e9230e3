using System.Text;
using System.Text.Json;
using Mossgrip.Engine.Records;

namespace Mossgrip.Engine.Hosting;

/// <summary>Texts and numbers by key, kept between runs as one JSON object that is written soon after every change.</summary>
public sealed class KeyValueStore
{
    /// <summary>Added to a key to make the one under which a stored value of another kind is kept, as it was written.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>A change is written at the end of its frame, unless another was written as recently as this.</summary>
    private const float WriteGapSeconds = 0.1f;

    private readonly IStoreFile? file;
    private readonly Dictionary<string, object> values = [];
    private float secondsSinceWrite = WriteGapSeconds;
    private bool hasChanged;

    public KeyValueStore(IStoreFile? file)
    {
        this.file = file;
        if (file?.Read() is { } text && !TryParse(text))
        {
            values.Clear();
            Log.Warning($"The store could not be read and was moved to {file.MoveAside()}.");
        }
    }

    /// <summary>Seconds until a change is written; none while there is none.</summary>
    internal double SecondsUntilDue => hasChanged ? WriteGapSeconds - secondsSinceWrite : double.PositiveInfinity;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void Set(string key, string text) => Put(key, text);

    public void Set(string key, double number) => Put(key, double.IsFinite(number) ? number : 0d);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    /// <summary>Writes what has changed, and waits until it is safe.</summary>
    public void Flush()
    {
        WriteIfDue(WriteGapSeconds);
        file?.Flush();
    }

    internal void WriteIfDue(float seconds)
    {
        secondsSinceWrite += seconds;
        if (hasChanged && secondsSinceWrite >= WriteGapSeconds)
        {
            (hasChanged, secondsSinceWrite) = (false, 0);
            file?.Write(ToJson());
        }
    }

    private void Put(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            hasChanged = true;
        }
    }

    /// <summary>A text or a finite number as the store holds it; none for anything else.</summary>
    private static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };

    /// <summary>Reads every value that is a text or a number; one of another kind, written by hand or by another program, is set aside.</summary>
    private bool TryParse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var foreign = new List<string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    values[entry.Name + UnreadableSuffix] = entry.Value.GetRawText();
                    foreign.Add(entry.Name);
                }
            }

            if (foreign.Count > 0)
            {
                Log.Warning($"The store's {string.Join(", ", foreign)} could not be read: each takes its default, and is kept under its name with \"{UnreadableSuffix}\" added.");
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    private string ToJson()
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, RecordJson.WriterOptions(indented: true)))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                RecordWriter.Write(writer, value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
