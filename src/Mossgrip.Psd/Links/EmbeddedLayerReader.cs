using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Structures;

namespace Mossgrip.Psd.Links;

/// <summary>The entry of a file referenced by path.</summary>
internal sealed class EmbeddedLayerReader(PsdReader reader) : LinkEntryReader<EmbeddedLayer>(reader, "liFE")
{
    private static readonly string[] RelativeKeys = ["relPath", "Nm"];

    protected override EmbeddedLayer ReadFile(PsdReader reader, Guid id, string name, long dataLength) =>
        new(id, reader.Resolver, Locate(reader, new DescriptorStructure(reader)));

    /// <summary>The first place where the file is found; failing that, where it was when the document was saved.</summary>
    private static Uri? Locate(PsdReader reader, IProperties link)
    {
        var saved = link.Contains("fullPath") ? LocalFile.Parse(link.ToString("fullPath")) : null;
        var nearby = RelativeKeys.Where(link.Contains).Select(key => reader.Resolver.ResolveUri(reader.Uri, link.ToString(key)));
        return nearby.Prepend(saved).FirstOrDefault(LocalFile.Exists) ?? saved;
    }
}
