using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>Stored files, under their second key.</summary>
[ResourceID("lnk2")]
internal sealed class Reader_lnk2(PsdReader reader, long length) : Reader_lnkD(reader, length);
