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
    public static object Read(string text, Type type)
    {
        using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
        try
        {
            return RecordReader.Read(document.RootElement, type);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text is not a {type.Name}: {exception.Message}", exception);
        }
    }

    internal static JsonWriterOptions WriterOptions(bool indented) =>
        new() { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
