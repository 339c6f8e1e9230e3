/*
 * Turns the slices block into one array of property sets, whichever of two layouts holds them.
 * Version 6 starts with binary records, which ReadRecord parses; a descriptor may follow, and its
 * slices then replace the records. Any other version goes straight to the descriptor.
 * FromDescriptor uses the same key names as ReadRecord, so callers need not know the source.
 */
using Mossgrip.Psd.Layers;
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>The document's slices: from their descriptor, or from the older records where there is none.</summary>
[ResourceID("1050", "Slices")]
internal sealed class Reader_SlicesInfo(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    private const int VersionWithRecords = 6;
    private const int OriginLayer = 1;
    /// <summary>
    /// Ten integers (40), six strings at four bytes each when empty (24), one boolean and four
    /// colour bytes make 69. The optional layer ID is not counted.
    /// </summary>
    private const int LeastRecordSize = 69;

    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["Items"] = ReadSlices(reader) };

    private static IProperties[] ReadSlices(PsdReader reader)
    {
        if (reader.ReadInt32() == VersionWithRecords)
        {
            Bounds.Read(reader); // of the whole group
            reader.ReadString(); // the group's name
            var records = reader.ReadArray(reader.ReadInt32(), LeastRecordSize, ReadRecord);
            // With fewer than four bytes left there is no room even for a descriptor's version
            // number, so the records are the result.
            if (reader.Remaining < sizeof(int))
            {
                return records;
            }
        }

        // StructureList puts its values under "Items", hence the path. An element that is not a
        // property set makes the cast throw.
        var slices = new DescriptorStructure(reader).ToValue<object[]>("slices.Items");
        return [.. slices.Cast<IProperties>().Select(FromDescriptor)];
    }

    private static IProperties ReadRecord(PsdReader reader)
    {
        var slice = new Properties { ["ID"] = reader.ReadInt32(), ["GroupID"] = reader.ReadInt32() };
        // Only this origin has the extra number. Reading it for another origin, or leaving it out
        // here, would shift every later field by four bytes.
        if (reader.ReadInt32() == OriginLayer)
        {
            reader.ReadInt32(); // that layer's ID
        }

        slice["Name"] = reader.ReadString();
        reader.ReadInt32(); // type
        Fill(reader.ReadInt32, "Left", "Top", "Right", "Bottom");
        Fill(reader.ReadString, "Url", "Target", "Message", "AltTag");
        reader.ReadBoolean(); // whether the cell text is HTML
        reader.ReadString(); // the cell text
        Fill(reader.ReadInt32, "HorzAlign", "VertAlign");
        Fill(reader.ReadByte, "Alpha", "Red", "Green", "Blue");
        return slice;

        // Calls the read once for each key, in the order given, so the key lists above must follow
        // the stream's order.
        void Fill<T>(Func<T> read, params string[] keys) => Array.ForEach(keys, key => slice[key] = read());
    }

    private static IProperties FromDescriptor(IProperties source)
    {
        var slice = new Properties { ["ID"] = source.ToInt32("sliceID"), ["GroupID"] = source.ToInt32("groupID") };
        // The name and the colours are set only when the descriptor has them, so "Name" or "Alpha"
        // can be missing here, though ReadRecord sets both.
        if (source.Contains("Nm"))
        {
            slice["Name"] = source["Nm"] as string;
        }

        slice["Left"] = source.ToInt32("bounds.Left");
        slice["Top"] = source.ToInt32("bounds.Top");
        slice["Right"] = source.ToInt32("bounds.Rght");
        slice["Bottom"] = source.ToInt32("bounds.Btom");
        slice["Url"] = source["url"] as string;
        slice["Target"] = source["null"] as string;
        slice["Message"] = source["Msge"] as string;
        slice["AltTag"] = source["altTag"] as string;
        if (source.Contains("bgColor"))
        {
            slice["Alpha"] = (byte)source.ToInt32("bgColor.alpha");
            slice["Red"] = (byte)source.ToInt32("bgColor.Rd");
            slice["Green"] = (byte)source.ToInt32("bgColor.Grn");
            slice["Blue"] = (byte)source.ToInt32("bgColor.Bl");
        }

        return slice;
    }
}
