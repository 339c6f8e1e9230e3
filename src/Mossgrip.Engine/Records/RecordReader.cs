/*
 * Builds values from parsed JSON, led by the .NET type asked for rather than by the JSON. Read
 * picks the conversion, passing objects to Fill and arrays or lists to ReadList, and both call
 * Read again for what they contain. Nested records are therefore complete, their callbacks run,
 * before the record that holds them.
 */
using System.Collections;
using System.Text.Json;

namespace Mossgrip.Engine.Records;

/// <summary>The reading half of <see cref="RecordJson"/>.</summary>
internal static class RecordReader
{
    public static object Read(JsonElement json, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Tested first because an enumeration's type code is that of its underlying integer, which
        // would lead to the numeric case below.
        if (type.IsEnum)
        {
            return Enum.ToObject(type, json.GetInt64());
        }

        // Whole numbers are truncated before conversion, since ChangeType alone would round: 2.7
        // becomes 2, not 3. A number outside the type's range throws OverflowException, which
        // RecordJson rethrows as JsonException.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String or TypeCode.Char => Convert.ChangeType(json.GetString(), type)!,
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.Single or TypeCode.Double => Convert.ChangeType(json.GetDouble(), type),
            TypeCode.Object when RecordFields.ElementOf(type) is { } element => ReadList(json, type, element),
            TypeCode.Object => Fill(json, Activator.CreateInstance(type, nonPublic: true)!),
            _ => Convert.ChangeType(decimal.Truncate(json.GetDecimal()), type),
        };
    }

    public static object Fill(JsonElement json, object record)
    {
        var type = record.GetType();
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"an object was expected for {type.Name}");
        }

        foreach (var (key, field) in RecordFields.Of(type))
        {
            if (json.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(record, Read(value, field.FieldType));
            }
        }

        (record as IRecordCallbacks)?.OnAfterDeserialize();
        // A struct is filled inside its box, so the values reach the caller through this
        // reference.
        return record;
    }

    private static object ReadList(JsonElement json, Type type, Type element)
    {
        // Nulls are dropped, so later items move up: [1, null, 3] gives two elements.
        var items = json.EnumerateArray().Where(item => item.ValueKind != JsonValueKind.Null).ToList();
        if (!type.IsArray)
        {
            // Made empty and filled, since a constructor with arguments is called through a stub that the runtime
            // compiles afresh, half a millisecond in the frame that reads the record.
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items)
            {
                list.Add(Read(item, element));
            }

            return list;
        }

        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Read(items[i], element), i);
        }

        return array;
    }
}
