using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Links;

/// <summary>An entry in a list of linked files. Stored and referenced files open with the same fields.</summary>
internal abstract class LinkEntryReader<T>(PsdReader reader, string signature) : LazyValueReader<T>(reader)
{
    private const int Alignment = 4;

    public static T[] ReadAll(PsdReader reader, long end, Func<LinkEntryReader<T>> nextEntry)
    {
        var entries = new List<T>();
        while (reader.Position < end)
        {
            entries.Add(nextEntry().Value ?? throw new InvalidFormatException());
        }

        return [.. entries];
    }

    protected sealed override long OnLengthGet(PsdReader reader) => PsdUtility.RoundUp(reader.ReadInt64(), Alignment);

    protected sealed override T ReadValue(PsdReader reader)
    {
        reader.ValidateSignature(signature);
        reader.ReadInt32(); // version
        var id = Guid.Parse(reader.ReadPascalString(1));
        var name = reader.ReadString();
        reader.ReadType(); // file type
        reader.ReadType(); // creator
        var dataLength = reader.ReadInt64();
        if (reader.ReadBoolean())
        {
            _ = new DescriptorStructure(reader); // options for opening the file
        }

        return ReadFile(reader, id, name, dataLength);
    }

    /// <summary>Reads what follows the common fields.</summary>
    protected abstract T ReadFile(PsdReader reader, Guid id, string name, long dataLength);
}
