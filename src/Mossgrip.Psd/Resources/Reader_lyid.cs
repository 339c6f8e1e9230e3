/*
 * Reads the block's single 32-bit number and keeps it unchanged under "ID", as an integer.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>A layer's number within its document.</summary>
[ResourceID("lyid")]
internal sealed class Reader_lyid(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties { ["ID"] = reader.ReadInt32() };
}
