namespace Mossgrip.Psd;

/// <summary>Tells the errors with which the reader refuses a document from faults of the program.</summary>
public static class DocumentErrors
{
    /// <summary>Compares exact types: an index out of range or a use after disposal is not the document's fault.</summary>
    public static bool IsRefusal(Exception error) => Refusals.Contains(error.GetType());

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
}
