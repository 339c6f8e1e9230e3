/*
 * Reads a layer's keyed blocks up to the end position, checking a signature before each block's
 * type and 32-bit integer, with an alignment of 2.
 */
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Resources;

namespace Mossgrip.Psd.Layers;

/// <summary>The keyed resource blocks of one layer.</summary>
internal sealed class LayerResourceReader(PsdReader reader, long length) : LazyProperties(reader, length)
{
    private const int Alignment = 2;

    protected override IProperties ReadValue(PsdReader reader) => ReaderCollector.ReadBlocks(reader, EndPosition, Alignment, () =>
    {
        reader.ValidateSignature();
        return (reader.ReadType(), reader.ReadInt32());
    });
}
