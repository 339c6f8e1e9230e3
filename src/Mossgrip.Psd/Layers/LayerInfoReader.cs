using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>The flat list of layer records and their channel data, read into a tree. Its value is the root layers.</summary>
internal sealed class LayerInfoReader(PsdReader reader, PsdDocument document) : LazyValueReader<PsdLayer[]>(reader)
{
    private const int LeastRecordSize = 34;

    protected override PsdLayer[] ReadValue(PsdReader reader)
    {
        // The count's sign only says how the merged image uses its alpha.
        var count = Math.Abs((int)reader.ReadInt16());
        var layers = reader.ReadArray(count, LeastRecordSize, _ => new PsdLayer(reader, document));
        foreach (var layer in layers)
        {
            layer.ReadChannels(reader);
        }

        return ReadChildren(new Stack<PsdLayer>(layers), parent: null, depth: 0);
    }

    /// <summary>Takes records, top-most first, up to the divider that ends the parent.</summary>
    private static PsdLayer[] ReadChildren(Stack<PsdLayer> records, PsdLayer? parent, int depth)
    {
        if (depth > PsdReader.MaxNesting)
        {
            throw new InvalidFormatException("Groups are nested too deeply");
        }

        var children = new Stack<PsdLayer>();
        while (records.TryPop(out var layer))
        {
            if (layer.SectionType == SectionType.Divider)
            {
                return parent is null ? throw new InvalidOperationException("A group ends that was never opened.") : [.. children];
            }

            layer.Parent = parent;
            children.Push(layer);
            if (layer.IsGroup)
            {
                layer.Childs = ReadChildren(records, layer, depth + 1);
                layer.ComputeBounds();
            }
        }

        return [.. children];
    }
}
