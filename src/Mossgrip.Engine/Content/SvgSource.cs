/*
 * Loads an SVG and rewrites its references so that they stay within the document. Linked images
 * become data URIs, and elements of other files are copied under one defs element with new ids,
 * along with whatever those copies refer to. The constructor does all of this; a caller may then
 * change Root before Compile, which renders the tree as it stands at that moment. Parsed kit files
 * are shared between instances.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;

namespace Mossgrip.Engine.Content;

/// <summary>
/// An SVG file made self-contained: whatever it borrows from kit files is copied into it. The renderer
/// would follow a <c>use</c> into another file by itself, but loses that file's clip paths on the way.
/// </summary>
internal sealed partial class SvgSource
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The write time is part of the key, so an edited kit is read again. The elements are shared
    /// across threads and must not be changed; Borrow works on copies.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Dictionary<string, XElement>> Kits = new();

    private readonly string path;
    private readonly XElement borrowed = new(Svg + "defs");
    private readonly Dictionary<(string File, string Id), string> localIds = [];

    public SvgSource(string path)
    {
        this.path = Path.GetFullPath(path);
        Root = XElement.Load(this.path);
        if (Root.Name.LocalName != "svg")
        {
            throw new ContentException("it is not an SVG");
        }

        Relink(Root, this.path);
        // Added after relinking, so that the walk over Root does not meet the copies: Borrow has
        // already relinked those against their own files.
        Root.AddFirst(borrowed);
    }

    public XElement Root { get; }

    public SKSvg Compile()
    {
        using var text = new MemoryStream();
        Root.Save(text, SaveOptions.DisableFormatting);
        text.Position = 0;
        var svg = new SKSvg();
        svg.Load(text, null, new Uri(path));
        return svg;
    }

    /// <summary>
    /// If an id occurs twice in a file the first element wins, as ToDictionary would throw on the
    /// second.
    /// </summary>
    private static Dictionary<string, XElement> ElementsById(string file) =>
        Kits.GetOrAdd((file, File.GetLastWriteTimeUtc(file)), kit => XElement.Load(kit.Path).Descendants()
            .Where(element => element.Attribute("id") is not null)
            .DistinctBy(element => element.Attribute("id")!.Value)
            .ToDictionary(element => element.Attribute("id")!.Value));

    /// <summary>The renderer cannot find a picture whose name has escapes in it, and draws a crossed box for one that is missing.</summary>
    private static string Embed(string reference, string from)
    {
        if (reference.StartsWith("data:", StringComparison.Ordinal))
        {
            return reference;
        }

        var file = Path.GetFullPath(Uri.UnescapeDataString(reference), Path.GetDirectoryName(from)!);
        var type = Path.GetExtension(file) == ".svg" ? "svg+xml" : "png";
        return $"data:image/{type};base64,{Convert.ToBase64String(File.ReadAllBytes(file))}";
    }

    /// <summary>
    /// Captures file and id without quotes: url('kit.svg#leaf') gives kit.svg#leaf, and url(#leaf)
    /// gives #leaf.
    /// </summary>
    [GeneratedRegex(@"url\(['""]?([^#)'""]*#[^)'""]+)['""]?\)")]
    private static partial Regex UrlReference();

    /// <summary>
    /// The file is the one the tree came from, as relative references start there. Href is matched
    /// by local name, so xlink:href counts as well.
    /// </summary>
    private void Relink(XElement tree, string file)
    {
        foreach (var attribute in tree.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name.LocalName == "href")
            {
                if (attribute.Parent!.Name.LocalName == "image")
                {
                    attribute.Value = Embed(attribute.Value, file);
                }
                else if (attribute.Value.Contains('#'))
                {
                    attribute.Value = Resolve(attribute.Value, file);
                }
            }
            else if (attribute.Name.Namespace == XNamespace.None && attribute.Value.Contains("url(", StringComparison.Ordinal))
            {
                attribute.Value = UrlReference().Replace(attribute.Value, url => $"url({Resolve(url.Groups[1].Value, file)})");
            }
        }
    }

    private string Resolve(string reference, string from)
    {
        var parts = reference.Split('#', 2);
        // With nothing before the #, the reference means the file it stands in, which for a
        // borrowed element is the kit. In the main file "#a" stays as it is, while "kit.svg#a" may
        // become "#borrowed-0".
        var file = parts[0].Length == 0 ? from : Path.GetFullPath(parts[0], Path.GetDirectoryName(from)!);
        return "#" + (file == path ? parts[1] : Borrow(file, parts[1]));
    }

    private string Borrow(string file, string id)
    {
        if (localIds.TryGetValue((file, id), out var localId))
        {
            return localId;
        }

        if (!ElementsById(file).TryGetValue(id, out var original))
        {
            throw new ContentException($"{Path.GetFileName(file)} has no element \"{id}\"");
        }

        // Noted before the copy is relinked, so elements that refer to each other in a circle find
        // this id instead of borrowing for ever.
        localId = localIds[(file, id)] = $"borrowed-{localIds.Count}";
        var copy = new XElement(original);
        // Inner ids could clash with those of the document. A reference to an inner element still
        // works, because Relink borrows that element separately.
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", localId);
        Relink(copy, file);
        borrowed.Add(copy);
        return localId;
    }
}
