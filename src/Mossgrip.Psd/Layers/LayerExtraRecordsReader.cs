using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>The block at the end of a layer record: mask, blending ranges, short name and resources.</summary>
internal sealed class LayerExtraRecordsReader(PsdReader reader) : LazyValueReader<LayerExtraRecords>(reader)
{
    private const int NameAlignment = 4;

    protected override long OnLengthGet(PsdReader reader) => reader.ReadUInt32();

    protected override LayerExtraRecords ReadValue(PsdReader reader) => new(
        new LayerMaskReader(reader).Value,
        new LayerBlendingRangesReader(reader).Value,
        reader.ReadPascalString(NameAlignment),
        new LayerResourceReader(reader, reader.Remaining));
}
