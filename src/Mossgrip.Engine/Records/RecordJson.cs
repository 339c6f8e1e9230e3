using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mossgrip.Engine.Records;

/// <summary>
/// Records as JSON: a record's public and <see cref="StoredAttribute">marked</see> fields by name, in their order, with
/// enumerations as numbers. A key that is missing or null leaves the constructor's value; an unknown key is ignored.
/// </summary>
public static class RecordJson
{
    public static string Write(object record, bool indented = false)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, WriterOptions(indented)))
        {
            RecordWriter.Write(writer, record);
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) => Parse(text, type, json => RecordReader.Read(json, type));

    /// <summary>Overwrites the fields of an existing record that the text names.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public static void ReadInto(string text, object record) => Parse(text, record.GetType(), json => RecordReader.Fill(json, record));

    internal static JsonWriterOptions WriterOptions(bool indented) =>
        new() { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static object Parse(string text, Type type, Func<JsonElement, object> read)
    {
        using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
        try
        {
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text is not a {type.Name}: {exception.Message}", exception);
        }
    }
}
