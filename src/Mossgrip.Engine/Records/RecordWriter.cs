/*
 * Turns a value into JSON by its runtime type, not by the declared type of the field that held it.
 * Write handles simple values itself and sends lists and records to WriteList and WriteRecord,
 * which call it back for each element or field, so nesting follows the object graph.
 */
using System.Collections;
using System.Text.Json;

namespace Mossgrip.Engine.Records;

/// <summary>The writing half of <see cref="RecordJson"/>.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        // Order matters: strings, characters, booleans and floating-point numbers are IConvertible
        // too, so they must be matched before the case for whole numbers, which also takes
        // enumerations.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string or char: writer.WriteStringValue(value.ToString()); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // JSON has no NaN or infinity and the writer would throw on them, so they are stored
            // as 0.
            case float number: writer.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case double number: writer.WriteNumberValue(double.IsFinite(number) ? number : 0); break;
            case IConvertible whole: writer.WriteNumberValue(whole.ToDecimal(null)); break;
            case IList list: WriteList(writer, list); break;
            default: WriteRecord(writer, value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList list)
    {
        writer.WriteStartArray();
        foreach (var element in list)
        {
            Write(writer, element);
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// The callback comes before any field is read, so what it changes in a class instance is
    /// written.
    /// </summary>
    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IRecordCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var (key, field) in RecordFields.Of(record.GetType()))
        {
            writer.WritePropertyName(key);
            Write(writer, field.GetValue(record));
        }

        writer.WriteEndObject();
    }
}
