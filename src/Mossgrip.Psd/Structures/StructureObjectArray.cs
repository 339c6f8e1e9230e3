using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that holds named rows of numbers, such as the points of a warp mesh.</summary>
public sealed class StructureObjectArray : Properties
{
    private const int LeastRowSize = 17;

    public StructureObjectArray()
    {
    }

    public StructureObjectArray(PsdReader reader)
    {
        reader.ReadInt32(); // version
        Add("Name", reader.ReadString());
        Add("ClassID", reader.ReadKey());
        Add("items", reader.ReadArray(reader.ReadInt32(), LeastRowSize, ReadRow));
    }

    private static Properties ReadRow(PsdReader reader) => new()
    {
        ["Type1"] = reader.ReadKey(),
        ["EnumName"] = reader.ReadType(),
        ["Type2"] = PsdUtility.ToUnitType(reader.ReadType()),
        ["Values"] = reader.ReadDoubles(reader.ReadInt32()),
    };
}
