/*
 * Parses a text layer's styling into nested properties, reading one character at a time with no
 * way back. ReadDictionary reads each key through ReadWord, and what ended the key decides whether
 * a value or an inner dictionary follows. ReadValue and ReadList recurse for arrays. Each method
 * must consume its own closing mark and line end, because the next one starts exactly there.
 */
using System.Globalization;
using System.Text;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>The styling of a text layer, stored as tab-indented dictionaries, arrays and values.</summary>
public sealed class StructureEngineData : Properties
{
    private const int ByteOrderMarkSize = 2;

    public StructureEngineData()
    {
    }

    public StructureEngineData(PsdReader reader)
    {
        var length = reader.ReadInt32();
        // Taken after the length field, so it marks the end of the data. The last skip moves over
        // what the parser left, and never backwards.
        var end = reader.Position + length;
        reader.Skip('\n', 2);
        ReadDictionary(reader, 0, this);
        reader.Skip((int)Math.Max(0, end - reader.Position));
    }

    /// <summary>Fills the target, which stays empty when the end of an array comes in place of a dictionary.</summary>
    private static Properties ReadDictionary(PsdReader reader, int level, Properties target)
    {
        reader.Skip('\t', level);
        switch (reader.ReadChar())
        {
            case ']':
                return target;
            case '<':
                reader.Skip('<');
                break;
        }

        reader.Skip('\n');
        while (true)
        {
            // Entries sit one tab deeper than the closing ">>". After these tabs the next
            // character is therefore either ">" or the entry's own last tab.
            reader.Skip('\t', level);
            if (reader.ReadChar() == '>')
            {
                reader.Skip('>');
                return target;
            }

            reader.ReadChar(); // the slash before the key
            var (key, endsLine) = ReadWord(reader, reader.ReadChar());
            // A space after the key means a value on the same line, as in "/Size 12"; a line end
            // means a dictionary on the lines below.
            if (!endsLine)
            {
                target.Add(key, ReadValue(reader, level + 1));
            }
            else if (ReadInnerDictionary(reader, level + 1) is { } inner)
            {
                target.Add(key, inner);
            }
        }
    }

    /// <summary>A dictionary and the end of its last line; null when it has no entries.</summary>
    private static Properties? ReadInnerDictionary(PsdReader reader, int level)
    {
        var inner = reader.ReadNested(() => ReadDictionary(reader, level, []));
        reader.Skip('\n');
        return inner.Count > 0 ? inner : null;
    }

    /// <summary>Null at the end of an array.</summary>
    private static object? ReadValue(PsdReader reader, int level) => reader.ReadChar() switch
    {
        ']' => null,
        '[' => reader.ReadNested(() => ReadList(reader, level)),
        '(' => ReadText(reader),
        var first => ParseToken(ReadWord(reader, first).Word),
    };

    private static List<object> ReadList(PsdReader reader, int level)
    {
        var list = new List<object>();
        // "[ 1 2 ]" has a space after the bracket and holds values; a line end there announces
        // dictionaries.
        var holdsValues = reader.ReadChar() == ' ';
        while ((holdsValues ? ReadValue(reader, level) : ReadInnerDictionary(reader, level)) is { } element)
        {
            list.Add(element);
        }

        // For dictionaries, ReadInnerDictionary has already consumed the line end after "]".
        if (holdsValues)
        {
            reader.Skip('\n');
        }

        return list;
    }

    private static string ReadText(PsdReader reader)
    {
        // The text is UTF-16 with the high byte first, after a byte order mark.
        reader.Skip(ByteOrderMarkSize);
        var text = new StringBuilder();
        for (var high = reader.ReadChar(); high != ')'; high = reader.ReadChar())
        {
            var low = reader.ReadChar();
            // A backslash in the low byte is an escape: the bytes 00 5C 29 give ")", which does
            // not end the text.
            var unit = (char)((high << 8) | (low == '\\' ? reader.ReadChar() : low));
            text.Append(unit == '\r' ? '\n' : unit);
        }

        reader.Skip('\n');
        return text.ToString();
    }

    /// <summary>
    /// The caller passes the first character, already read. The space or line end that stops the
    /// word is consumed too.
    /// </summary>
    private static (string Word, bool EndsLine) ReadWord(PsdReader reader, char next)
    {
        var word = new StringBuilder();
        for (; next is not (' ' or '\n'); next = reader.ReadChar())
        {
            word.Append(next);
        }

        return (word.ToString(), next == '\n');
    }

    /// <summary>
    /// The order matters: "12" is an integer, "1.5" a float, and 3000000000 is too big for an
    /// integer and becomes a float. "NaN" is not finite and stays text.
    /// </summary>
    private static object ParseToken(string token) => token switch
    {
        _ when int.TryParse(token, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
        _ when bool.TryParse(token, out var flag) => flag,
        _ => token,
    };
}
