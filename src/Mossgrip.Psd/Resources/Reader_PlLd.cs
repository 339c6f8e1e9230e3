/*
 * Decodes a placed layer's settings field by field, then its warp descriptor; PsdLayer takes the
 * layer's bounds from the "Transformation" entry.
 */
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Resources;

/// <summary>Where and how a placed layer shows its file.</summary>
[ResourceID("PlLd")]
internal sealed class Reader_PlLd(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    private const int CornerCoordinates = 8;

    protected override IProperties ReadValue(PsdReader reader)
    {
        reader.ValidateType("plcL", "LayerResource PlLd");
        // Entries are read in the order written here, so moving one shifts all that follow. A
        // multiple of 1 means that the ID has no padding.
        var placement = new Properties
        {
            ["Version"] = reader.ReadInt32(),
            ["UniqueID"] = reader.ReadPascalString(1),
            ["PageNumbers"] = reader.ReadInt32(),
            ["Pages"] = reader.ReadInt32(),
            ["AntiAlias"] = reader.ReadInt32(),
            ["LayerType"] = reader.ReadInt32(),
            ["Transformation"] = reader.ReadDoubles(CornerCoordinates),
        };
        // This check also consumes four bytes, leaving the reader at the descriptor.
        reader.ValidateInt32(0, "WarpVersion");
        placement["Warp"] = new DescriptorStructure(reader);
        return placement;
    }
}
