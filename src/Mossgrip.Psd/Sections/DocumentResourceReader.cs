using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Resources;

namespace Mossgrip.Psd.Sections;

/// <summary>The keyed resource blocks that follow the layers and belong to the whole document.</summary>
internal sealed class DocumentResourceReader(PsdReader reader, long length) : LazyProperties(reader, length)
{
    private const int Alignment = 4;

    /// <summary>The blocks whose length field is eight bytes wide in a PSB.</summary>
    private static readonly string[] LargeKeys =
        ["LMsk", "Lr16", "Lr32", "Layr", "Mt16", "Mt32", "Mtrn", "Alph", "FMsk", "lnk2", "FEid", "FXid", "PxSD", "lnkE", "extd"];

    protected override IProperties ReadValue(PsdReader reader) => ReaderCollector.ReadBlocks(reader, EndPosition, Alignment, () =>
    {
        reader.ValidateSignature(check64bit: true);
        var key = reader.ReadType();
        return (key, LargeKeys.Contains(key) ? reader.ReadLength() : reader.ReadInt32());
    });
}
