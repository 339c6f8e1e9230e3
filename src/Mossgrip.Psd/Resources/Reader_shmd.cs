using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>A layer's metadata: a list of descriptors.</summary>
[ResourceID("shmd")]
internal sealed class Reader_shmd(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    private const int ItemHeadingSize = 12;

    protected override IProperties ReadValue(PsdReader reader)
    {
        var items = new List<DescriptorStructure>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            reader.Skip(ItemHeadingSize); // signature, key, a flag and padding
            items.Add(new ItemReader(reader).Value ?? throw new InvalidFormatException());
        }

        return new Properties { ["Items"] = items };
    }

    private sealed class ItemReader(PsdReader reader) : LazyValueReader<DescriptorStructure>(reader)
    {
        protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

        protected override DescriptorStructure ReadValue(PsdReader reader) => new(reader);
    }
}
