using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>
/// A layer's metadata: a list of descriptors under "Items". Two kinds of item hold a four-byte number instead, which is
/// kept under the item's key.
/// </summary>
[ResourceID("shmd")]
internal sealed class Reader_shmd(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    private static readonly string[] NumberKeys = ["mdyn", "sgrp"];

    protected override IProperties ReadValue(PsdReader reader)
    {
        var metadata = new Properties();
        var items = new List<DescriptorStructure>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            reader.ReadType(); // signature
            var key = reader.ReadType();
            reader.Skip(sizeof(int)); // a flag and padding
            var item = new ItemReader(reader, NumberKeys.Contains(key)).Value ?? throw new InvalidFormatException();
            if (item is DescriptorStructure descriptor)
            {
                items.Add(descriptor);
            }
            else
            {
                metadata[key] = item;
            }
        }

        metadata["Items"] = items;
        return metadata;
    }

    private sealed class ItemReader(PsdReader reader, bool isNumber) : LazyValueReader<object>(reader)
    {
        protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

        protected override object ReadValue(PsdReader reader) => isNumber ? reader.ReadInt32() : new DescriptorStructure(reader);
    }
}
