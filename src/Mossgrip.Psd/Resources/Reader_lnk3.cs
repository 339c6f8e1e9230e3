using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Stored files, under their third key.</summary>
[ResourceID("lnk3")]
internal sealed class Reader_lnk3(PsdReader reader, long length) : Reader_lnkD(reader, length);
