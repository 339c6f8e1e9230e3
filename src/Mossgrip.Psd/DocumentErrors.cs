namespace Mossgrip.Psd;

/// <summary>Tells the errors with which the reader refuses a document from faults of the program, and says what they mean.</summary>
public static class DocumentErrors
{
    /// <summary>Where an error carries its reason in plain words, beside the message that the reader's callers know.</summary>
    private const string ReasonKey = "Mossgrip.Psd.Reason";

    private static readonly Type[] Refusals =
    [
        typeof(InvalidFormatException),
        typeof(EndOfStreamException),
        typeof(NotSupportedException), // a depth, size, item type, unit or text syntax that is not read
        typeof(FileNotFoundException), // a referenced file that has gone
        typeof(InvalidOperationException), // a group's end without its start, a layer without its colours
        typeof(FormatException), // an identifier that is not a GUID
        typeof(ArgumentException), // a negative count, a key that occurs twice
        typeof(KeyNotFoundException), // a required entry that is missing
        typeof(InvalidCastException), // an entry of the wrong type
    ];

    /// <summary>Compares exact types: an index out of range or a use after disposal is not the document's fault.</summary>
    public static bool IsRefusal(Exception error) => Refusals.Contains(error.GetType());

    /// <summary>What is wrong with the document, in a sentence for the person who gave it.</summary>
    public static string Describe(Exception error) => error.Data[ReasonKey] as string ?? error switch
    {
        InvalidFormatException { Message: InvalidFormatException.PlainMessage } =>
            "It is damaged: a signature or a length in it is not what the format allows.",
        EndOfStreamException => "It ends before the data that it describes: the file is cut short, or a length in it is wrong.",
        FormatException => "The identifier of a linked file in it is not well formed.",
        ArgumentException => $"A key occurs twice in it where it may occur once ({Printable(error.Message)}).",
        KeyNotFoundException => $"An entry that it must have is missing ({Printable(error.Message)}).",
        InvalidCastException => $"An entry in it holds a value of the wrong kind ({Printable(error.Message)}).",
        _ => Printable(error.Message),
    };

    /// <summary>A text from the document as it may be shown, with control characters as their codes.</summary>
    public static string Printable(string text) =>
        string.Concat(text.Select(letter => char.IsControl(letter) ? $"\\x{(int)letter:x2}" : letter.ToString()));

    /// <summary>Gives an error the reason that <see cref="Describe"/> tells.</summary>
    internal static T Because<T>(this T error, string reason)
        where T : Exception
    {
        error.Data[ReasonKey] = reason;
        return error;
    }
}
