using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Mossgrip.Engine.Hosting;
using Mossgrip.Psd;

namespace Mossgrip.Tools.Documents;

/// <summary>An imported document as a layered picture: one SVG, and in a folder beside it one PNG a layer.</summary>
internal sealed partial class LayeredPictureWriter
{
    private const int LongestFileName = 40;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace Labels = "http://www.inkscape.org/namespaces/inkscape";

    private readonly string name;
    private readonly Dictionary<Sprite, LayerFile> files = [];
    private readonly XElement picture;

    /// <summary>Reads and encodes everything at once, so that a bad document is found out before a file is touched.</summary>
    public LayeredPictureWriter(PsdDocument psd, string name)
    {
        this.name = name;
        var (tree, counter) = (new Node(name), 0);
        PSDImporter.ImportLayers(psd, psd.Childs, tree, Encode, ref counter);
        if (files.Count == 0)
        {
            throw new NotSupportedException("It has no layer with pixels. A flattened document needs its background made a layer.");
        }

        picture = new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "inkscape", Labels),
            new XAttribute("width", psd.Width),
            new XAttribute("height", psd.Height),
            new XAttribute("viewBox", $"0 0 {psd.Width} {psd.Height}"),
            tree.Children.Select(ElementOf));
    }

    private string LayerFolder => name + "-layers";

    public void Save(string folder)
    {
        var layerFolder = Directory.CreateDirectory(Path.Combine(folder, LayerFolder));
        foreach (var file in files.Values)
        {
            AtomicFile.Write(Path.Combine(layerFolder.FullName, file.Name), file.Png);
        }

        var path = Path.Combine(folder, name + ".svg");
        AtomicFile.Write(path, picture.ToString().ReplaceLineEndings("\n") + "\n");
        var current = files.Values.Select(file => file.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var stale in layerFolder.GetFiles().Where(file => LayerFileName().IsMatch(file.Name) && !current.Contains(file.Name)))
        {
            stale.Delete();
        }

        Log.Info($"Wrote {path} with {files.Count} layers");
    }

    [GeneratedRegex("[^a-z0-9_]")]
    private static partial Regex NotForFileNames();

    [GeneratedRegex(@"^\d{3,}-[a-z0-9_]*\.png$")]
    private static partial Regex LayerFileName();

    private static string ForXml(string text) =>
        string.Concat(text.EnumerateRunes().Select(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value) ? rune.ToString() : "_"));

    /// <summary>The number keeps namesakes apart, and nothing of the layer's name that means something in a path gets through.</summary>
    private Sprite Encode(PsdLayer layer, string layerName)
    {
        var hint = NotForFileNames().Replace(layerName[..Math.Min(layerName.Length, LongestFileName)].ToLowerInvariant(), "_");

        // The tree is never drawn, so its sprite only has to tell which file is the node's.
        var sprite = new Pixels(1, 1).ToSprite(layerName);
        files[sprite] = new LayerFile(layer, $"{files.Count:D3}-{hint}.png", PSDImporter.GetTexture(layer).ToPng());
        return sprite;
    }

    private XElement ElementOf(Node node)
    {
        var label = new XAttribute(Labels + "label", ForXml(node.Name));
        if (node.Get<SpriteRenderer>() is not { Sprite: { } sprite } renderer)
        {
            return new XElement(Svg + "g", label, node.Children.Select(ElementOf));
        }

        var (layer, fileName, _) = files[sprite];
        return new XElement(
            Svg + "image",
            label,
            new XAttribute("x", layer.Left),
            new XAttribute("y", layer.Top),
            new XAttribute("width", layer.Width),
            new XAttribute("height", layer.Height),
            renderer.Alpha < 1 ? new XAttribute("opacity", MathF.Round(renderer.Alpha, 3)) : null,
            new XAttribute("href", $"{Uri.EscapeDataString(LayerFolder)}/{fileName}"));
    }

    private sealed record LayerFile(PsdLayer Layer, string Name, byte[] Png);
}
