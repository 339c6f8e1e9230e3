/*
 * Reads one byte and keeps it as stored, 0 to 255, without scaling it to a fraction.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>A layer's fill opacity.</summary>
[ResourceID("iOpa")]
internal sealed class Reader_iOpa(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["Opacity"] = reader.ReadByte() };
}
