using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Sections;

/// <summary>The bytes that a colour mode needs, such as a palette.</summary>
internal sealed class ColorModeDataSectionReader(PsdReader reader) : LazyValueReader<byte[]>(reader)
{
    protected override long OnLengthGet(PsdReader reader) => reader.ReadInt32();

    protected override byte[] ReadValue(PsdReader reader) => reader.ReadBytes((int)Length);
}
