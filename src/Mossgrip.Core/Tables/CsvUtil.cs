/*
 * Loads records from delimited text and saves them to a file in that form. Loading maps each
 * header name to its cell position, finds the matching members by reflection, then sets them from
 * the cells of each line. Saving writes the public fields alone, while loading also reaches
 * properties and non-public members. Both directions use the separator in defaultSelector, so text
 * must be loaded under the one it was saved with.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text;
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Core.Tables;

/// <summary>Records as delimited text, one to a line, matched to their members by the names in a header line.</summary>
public static class CsvUtil
{
    private const char Quote = '"';
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly WorldLocal<string> Separator = new(() => ",");
    private static readonly char[] NeedQuoting = [';', ',', '\n'];

    /// <summary>The separator of every later call.</summary>
    public static string defaultSelector { get => Separator.Value; set => Separator.Value = value; }

    /// <param name="strict">Warns of every column that a line lacks.</param>
    public static List<T> LoadObjectsFromText<T>(string text, bool strict = true)
        where T : new()
    {
        using var lines = new StringReader(text);
        // Members are looked up once per column here, not again for each line. A name that matches
        // no member gets an empty list, and its cells are ignored.
        var columns = ReadHeader(lines.ReadLine() ?? "").Select(column => (column.Value, Setters<T>(column.Key))).ToList();
        var records = new List<T>();
        while (lines.ReadLine() is { } line)
        {
            // Held as an object so that a struct T is boxed once and the setters change that one
            // box rather than a copy.
            object record = new T();
            var cells = Cells(line);
            var tookValue = false;
            foreach (var (position, setters) in columns)
            {
                if (position < cells.Count)
                {
                    setters.ForEach(set => set(record, cells[position]));
                    // A line becomes a record only when a cell reached a member, so a blank line,
                    // which has no cells, adds none.
                    tookValue |= setters.Count > 0;
                }
                else if (strict)
                {
                    Log.Warning($"CsvUtil: error parsing line '{line}': not enough fields");
                }
            }

            if (tookValue)
            {
                records.Add((T)record);
            }
        }

        return records;
    }

    public static void SaveObjects<T>(IEnumerable<T> records, string path)
    {
        // Reflection promises no order for fields, so the metadata token is used to keep the
        // columns in a steady order.
        var fields = typeof(T).GetFields().OrderBy(field => field.MetadataToken).ToList();
        var header = string.Join(defaultSelector, fields.Select(field => field.Name));
        var rows = records.Select(record => string.Join(defaultSelector, fields.Select(field => ToCell(field.GetValue(record)))));
        // The text starts with the UTF-8 byte order mark. The header ends its line even when there
        // are no rows, while the last row has no line break after it.
        AtomicFile.Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(header + Environment.NewLine + string.Join(Environment.NewLine, rows))]);
    }

    private static string ToCell(object? value) =>
        value?.ToString() is not { } text ? "" : text.IndexOfAny(NeedQuoting) >= 0 ? Quote + text + Quote : text;

    private static Dictionary<string, int> ReadHeader(string line)
    {
        var positions = new Dictionary<string, int>();
        // Columns whose name starts with # are left out, but positions are numbered before that:
        // "id,#note,name" gives id 0 and name 2.
        foreach (var (position, cell) in Cells(line).Index().Where(column => !column.Item.TrimStart().StartsWith('#')))
        {
            // White space is dropped within names too, so "max hp" finds a member called MaxHp.
            // When a name comes twice, the later column wins.
            positions[string.Concat(cell.Where(letter => !char.IsWhiteSpace(letter)))] = position;
        }

        return positions;
    }

    private static List<string> Cells(string line)
    {
        var separator = defaultSelector;
        var cells = new List<string>();
        for (var rest = line.AsSpan(); !rest.IsEmpty;)
        {
            // For the line a,"b,c",d the second pass starts at the quote: closing is 4, the cell
            // is b,c and end is 5, where the separator is then skipped.
            var closing = ClosingQuote(rest);
            var end = closing > 0 ? closing + 1 : rest.IndexOf(separator) is >= 0 and var next ? next : rest.Length;
            cells.Add((closing > 0 ? rest[1..closing] : rest[..end]).ToString());
            rest = rest[end..].StartsWith(separator) ? rest[(end + separator.Length)..] : rest[end..];
        }

        return cells;
    }

    /// <summary>Where the quoted cell at the start of the text closes; 0 when it does not start with one.</summary>
    private static int ClosingQuote(ReadOnlySpan<char> text)
    {
        var closing = 0;
        // Reads text[0], so the text must not be empty, which the loop in Cells ensures. A doubled
        // quote is stepped over as a pair: in "a""b" the scan passes the pair at 2 and closes at
        // 5.
        for (var i = 1; text[0] == Quote && i < text.Length; i++)
        {
            if (text[i] == Quote)
            {
                closing = i > 1 ? i : 0;
                if (++i == text.Length || text[i] != Quote)
                {
                    break;
                }
            }
        }

        return closing;
    }

    private static List<Action<object, string>> Setters<T>(string name)
    {
        var setters = new List<Action<object, string>>();
        // A property and a field can both match one column when their names differ only in case;
        // then both are set. A property without a setter is passed over.
        if (Array.Find(typeof(T).GetProperties(Members), IsNamed) is { CanWrite: true } property)
        {
            setters.Add((record, cell) => property.SetValue(record, FromCell(cell, property.PropertyType)));
        }

        if (Array.Find(typeof(T).GetFields(Members), IsNamed) is { } field)
        {
            setters.Add((record, cell) => field.SetValue(record, FromCell(cell, field.FieldType)));
        }

        return setters;

        bool IsNamed(MemberInfo member) => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Strings are taken as they stand. Other types are converted in the invariant culture, so 0.5
    /// reads alike under any regional setting; text that the converter rejects throws and ends the
    /// load.
    /// </summary>
    private static object? FromCell(string cell, Type type) =>
        type == typeof(string) ? cell : TypeDescriptor.GetConverter(type).ConvertFromInvariantString(cell);
}
