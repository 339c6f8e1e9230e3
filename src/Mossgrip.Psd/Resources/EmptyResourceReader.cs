using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>A block for which no reader is registered.</summary>
internal sealed class EmptyResourceReader(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader) => new Properties();
}
