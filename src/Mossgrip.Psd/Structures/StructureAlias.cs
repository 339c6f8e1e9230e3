using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>A descriptor item that points at a file.</summary>
public sealed class StructureAlias : Properties
{
    public StructureAlias()
    {
    }

    public StructureAlias(PsdReader reader) => Add("Alias", reader.ReadAscii(reader.ReadInt32()));
}
