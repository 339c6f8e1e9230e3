using Mossgrip.Psd;

namespace Mossgrip.Tools.Documents;

/// <summary>Supplies the sprite of a layer that is being imported.</summary>
public delegate Sprite FGetSprite(PsdLayer layer, string name);

/// <summary>
/// Turns a layered document into nodes, centred on the document and listed bottom-most first. Hidden layers are imported
/// like the others; a layer or group whose name begins with "!" is left out.
/// </summary>
public static class PSDImporter
{
    private const char SkipMark = '!';
    private const float UnitsPerPixel = 0.01f;

    /// <summary>All the layers are in memory at once, and a small file can unpack to a thousand times its size.</summary>
    private const int MostMegabytes = 1000;

    /// <summary>Builds sprites under a parent. A document that cannot be read leaves the scene as it was.</summary>
    public static Node ImportPSD(string path, Node parent) => Import(path, parent, (psd, root) =>
    {
        var counter = 0;
        ImportLayers(psd, psd.Childs, root, ref counter);
    });

    /// <summary>Builds UI images under a parent. A document that cannot be read leaves the scene as it was.</summary>
    public static Node ImportPSDUI(string path, Node parent) =>
        Import(path, parent, (psd, root) => ImportLayersUI(psd, psd.Childs, root.Sized(psd.Width, psd.Height)));

    public static void ImportLayers(PsdDocument psd, IEnumerable<IPsdLayer> layers, Node parent, ref int counter) =>
        ImportLayers(psd, layers, parent, SpriteOf, ref counter);

    /// <param name="counter">The drawing order of the next sprite.</param>
    public static void ImportLayers(PsdDocument psd, IEnumerable<IPsdLayer> layers, Node parent, FGetSprite getSprite, ref int counter)
    {
        var order = counter;
        Walk(layers, parent, (layer, node) =>
        {
            node.Add(new SpriteRenderer { Sprite = getSprite(layer, layer.Name), Alpha = layer.Opacity, Order = order++ });
            node.LocalPosition = (CentreOf(layer, psd) * UnitsPerPixel).WithZ();
        });
        counter = order;
    }

    public static void ImportLayersUI(PsdDocument psd, IEnumerable<IPsdLayer> layers, Node parent) => Walk(layers, parent, (layer, node) =>
    {
        node.Sized(layer.Width, layer.Height).Add(new Image { Sprite = SpriteOf(layer, layer.Name), Alpha = layer.Opacity });
        node.LocalPosition = CentreOf(layer, psd).WithZ();
    });

    /// <summary>The layer's pixels with its mask in their alpha; its opacity is not.</summary>
    public static Pixels ExtractTexture(PsdLayer layer) => new(layer.Width, layer.Height, layer.ToRgba(rowsFromTheBottom: true));

    public static Pixels GetTexture(PsdLayer layer) => ExtractTexture(layer);

    /// <summary>Keeps a document open while it is read; a painting program may be holding it open too.</summary>
    internal static void Read(string path, Action<PsdDocument> read)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var psd = PsdDocument.Create(stream);
        CheckImportable(psd);
        read(psd);
    }

    private static void CheckImportable(PsdDocument psd)
    {
        if (psd.FileHeaderSection.ColorMode is not ColorMode.RGB and var mode)
        {
            // The first three channels of other modes would pass for red, green and blue.
            throw new NotSupportedException($"Only RGB documents can be imported, and this one is {mode}.");
        }

        if (Math.Min(psd.Width, psd.Height) < 1 || Math.Max(psd.Width, psd.Height) > SvgRasteriser.LongestSide)
        {
            throw new NotSupportedException($"It is {psd.Width} x {psd.Height}, and a side must be 1 to {SvgRasteriser.LongestSide} pixels.");
        }

        var channels = psd.Descendants(IsWanted).OfType<PsdLayer>().Where(layer => layer.HasImage).SelectMany(layer => layer.Records.Channels);
        if (channels.Sum(channel => Math.Abs((double)channel.Width * channel.Height)) > MostMegabytes * 1e6)
        {
            throw new NotSupportedException($"Its layers unpack to more than {MostMegabytes} MB.");
        }
    }

    /// <summary>
    /// Goes through the layers that are imported, bottom-most first: <paramref name="group"/> makes what stands for a group
    /// with children, under which its children go, and <paramref name="image"/> is given each layer with pixels.
    /// </summary>
    internal static void Walk<T>(IEnumerable<IPsdLayer> layers, T parent, Func<PsdLayer, T, T> group, Action<PsdLayer, T> image)
    {
        foreach (var layer in layers.Where(IsWanted).OfType<PsdLayer>())
        {
            if (layer.Childs.Length > 0)
            {
                Walk(layer.Childs, group(layer, parent), group, image);
            }
            else if (layer.HasImage)
            {
                image(layer, parent);
            }
        }
    }

    private static bool IsWanted(IPsdLayer layer) => !layer.Name.StartsWith(SkipMark);

    private static Node Import(string path, Node parent, Action<PsdDocument, Node> build)
    {
        var root = new Node(Path.GetFileNameWithoutExtension(path));
        Read(path, psd => build(psd, root));
        root.SetParent(parent);
        (root.LocalPosition, root.Euler) = (Vector3.Zero, Vector3.Zero);
        return root;
    }

    private static void Walk(IEnumerable<IPsdLayer> layers, Node parent, Action<PsdLayer, Node> dress) => Walk(
        layers,
        parent,
        (layer, under) =>
        {
            var group = new Node(layer.Name).Under(under);
            group.LocalPosition = Vector3.Zero;
            return group;
        },
        (layer, under) => dress(layer, new Node(layer.Name).Under(under)));

    private static Sprite SpriteOf(PsdLayer layer, string name) => ExtractTexture(layer).ToSprite(name);

    /// <summary>In pixels from the document's centre, y upwards. The halves of the layer's size are whole numbers.</summary>
    private static Vector2 CentreOf(PsdLayer layer, PsdDocument psd) =>
        new(layer.Left + layer.Width / 2 - psd.Width * 0.5f, layer.Height / 2 - layer.Bottom + psd.Height * 0.5f);
}
