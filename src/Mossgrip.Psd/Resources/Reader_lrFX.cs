using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Layer effects in their old layout. They are stepped over.</summary>
[ResourceID("lrFX")]
internal sealed class Reader_lrFX(PsdReader reader, long length) : ResourceReaderBase(reader, length)
{
    protected override IProperties ReadValue(PsdReader reader)
    {
        reader.ReadInt16(); // version
        for (int left = reader.ReadInt16(); left > 0; left--)
        {
            reader.ReadType(); // signature
            reader.ReadType(); // kind of effect
            reader.Skip(reader.ReadInt32());
        }

        return new Properties();
    }
}
