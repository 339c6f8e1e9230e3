using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>The descriptor of a placed layer whose file is referenced by path.</summary>
[ResourceID("SoLE")]
internal sealed class Reader_SoLE(PsdReader reader, long length) : Reader_SoLd(reader, length);
