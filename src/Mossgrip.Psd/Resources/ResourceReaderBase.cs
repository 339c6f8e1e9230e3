using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>A resource block. A kind is registered by its <see cref="ResourceIDAttribute"/> and has this constructor.</summary>
internal abstract class ResourceReaderBase(PsdReader reader, long length) : LazyProperties(reader, length);
