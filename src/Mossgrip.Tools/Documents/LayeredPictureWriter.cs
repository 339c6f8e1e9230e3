using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Mossgrip.Engine.Hosting;
using Mossgrip.Psd;
using SkiaSharp;

namespace Mossgrip.Tools.Documents;

/// <summary>
/// An imported document as a layered picture: one SVG, and in a folder beside it one PNG a layer. Each PNG is written as
/// soon as its layer is unpacked, so that only one layer's picture is in memory at a time; they wait in a folder of their
/// own until the whole document has been read, and a document that fails half way leaves everything as it was.
/// </summary>
internal static partial class LayeredPictureWriter
{
    private const int LongestFileName = 40;
    private const string HiddenDisplay = "none";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace Labels = "http://www.inkscape.org/namespaces/inkscape";

    // Some editors find an image's file only through the older form of the link.
    private static readonly XNamespace Links = "http://www.w3.org/1999/xlink";

    public static void Write(PsdDocument psd, string name, string folder)
    {
        var layerFolder = name + "-layers";
        var drafts = new DraftFolder(Path.Combine(folder, $".{layerFolder}.new"));
        var isNewFolder = !Directory.Exists(folder);
        var isDone = false;
        try
        {
            var picture = Picture(psd, layerFolder, drafts);
            var kept = drafts.MoveTo(Path.Combine(folder, layerFolder));
            var path = Path.Combine(folder, name + ".svg");
            AtomicFile.Write(path, picture.ToString().ReplaceLineEndings("\n") + "\n");
            foreach (var stale in new DirectoryInfo(Path.Combine(folder, layerFolder)).GetFiles().Where(file => IsStale(file.Name, kept)))
            {
                stale.Delete();
            }

            Log.Info($"Wrote {path} with {kept.Count} layers");
            isDone = true;
        }
        finally
        {
            drafts.Delete();
            if (!isDone && isNewFolder && Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
            {
                Directory.Delete(folder);
            }
        }
    }

    private static XElement Picture(PsdDocument psd, string layerFolder, DraftFolder drafts)
    {
        var picture = new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "inkscape", Labels),
            new XAttribute(XNamespace.Xmlns + "xlink", Links),
            new XAttribute("width", psd.Width),
            new XAttribute("height", psd.Height),
            new XAttribute("viewBox", $"0 0 {psd.Width} {psd.Height}"));
        PSDImporter.Walk(
            psd.Childs,
            picture,
            (layer, parent) => Add(parent, new XElement(Svg + "g", Marks(layer))),
            (layer, parent) => Add(parent, new XElement(
                Svg + "image",
                Marks(layer),
                new XAttribute("x", layer.Left),
                new XAttribute("y", layer.Top),
                new XAttribute("width", layer.Width),
                new XAttribute("height", layer.Height),
                layer.Opacity < 1 ? new XAttribute("opacity", MathF.Round(layer.Opacity, 3)) : null,
                new XAttribute(Links + "href", $"{Uri.EscapeDataString(layerFolder)}/{drafts.Add(FileName(layer, drafts.Count), layer)}"))));
        return drafts.Count > 0
            ? picture
            : throw new NotSupportedException("It has no layer with pixels. A flattened document needs its background made a layer.");
    }

    private static XElement Add(XElement parent, XElement child)
    {
        parent.Add(child);
        return child;
    }

    /// <summary>The layer's name; and what the document hides starts hidden, as in the game's own pictures.</summary>
    private static IEnumerable<XAttribute> Marks(PsdLayer layer)
    {
        yield return new XAttribute(Labels + "label", ForXml(layer.Name));
        if (!layer.IsVisible)
        {
            yield return new XAttribute("display", HiddenDisplay);
        }
    }

    /// <summary>The number keeps namesakes apart, and nothing of the layer's name that means something in a path gets through.</summary>
    private static string FileName(PsdLayer layer, int number)
    {
        var hint = NotForFileNames().Replace(layer.Name[..Math.Min(layer.Name.Length, LongestFileName)].ToLowerInvariant(), "_");
        return $"{number:D3}-{hint}.png";
    }

    private static bool IsStale(string fileName, HashSet<string> kept) => LayerFileName().IsMatch(fileName) && !kept.Contains(fileName);

    [GeneratedRegex("[^a-z0-9_]")]
    private static partial Regex NotForFileNames();

    [GeneratedRegex(@"^\d{3,}-[a-z0-9_]*\.png$")]
    private static partial Regex LayerFileName();

    private static string ForXml(string text) =>
        string.Concat(text.EnumerateRunes().Select(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value) ? rune.ToString() : "_"));

    /// <summary>Encodes the layer's pixels straight from the one copy that they are put together in.</summary>
    private static void WritePng(PsdLayer layer, string path)
    {
        var rgba = layer.ToRgba();
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(layer.Width, layer.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject());
            using var file = new SKFileWStream(path);
            if (!file.IsValid || !pixmap.Encode(file, Pixels.PngOptions))
            {
                throw new IOException($"{path} could not be written.");
            }
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>The layers' files while the document is being read.</summary>
    private sealed class DraftFolder(string path)
    {
        private readonly List<string> names = [];

        public int Count => names.Count;

        public string Add(string name, PsdLayer layer)
        {
            Directory.CreateDirectory(path);
            WritePng(layer, Path.Combine(path, name));
            names.Add(name);
            return name;
        }

        /// <summary>Puts the files in their folder, replacing those of an earlier import, and gives their names.</summary>
        public HashSet<string> MoveTo(string folder)
        {
            Directory.CreateDirectory(folder);
            foreach (var name in names)
            {
                File.Move(Path.Combine(path, name), Path.Combine(folder, name), overwrite: true);
            }

            return names.ToHashSet(StringComparer.OrdinalIgnoreCase);
        }

        public void Delete()
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
        }
    }
}
