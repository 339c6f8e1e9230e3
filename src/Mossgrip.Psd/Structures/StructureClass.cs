using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that names a class.</summary>
public sealed class StructureClass : Properties
{
    public StructureClass()
    {
    }

    public StructureClass(PsdReader reader)
    {
        Add("Name", reader.ReadString());
        Add("ClassID", reader.ReadKey());
    }
}
