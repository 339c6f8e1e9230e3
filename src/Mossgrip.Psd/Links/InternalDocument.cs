using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Links;

/// <summary>A document stored inside another. It reads its own range of the parent's stream, and closes only that.</summary>
internal sealed class InternalDocument(PsdReader parent, long length)
    : PsdDocument(new RangeStream(parent.Stream, parent.Position, length), parent.Resolver, parent.Uri);
