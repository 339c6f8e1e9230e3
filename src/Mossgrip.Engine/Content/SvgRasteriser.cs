/*
 * Renders an SVG, made self-contained by SvgSource, either as one image of the page or as a tree
 * of picture layers. For layers the XML is prepared first: loose shapes are grouped, missing ids
 * are filled in and hidden layers are made drawable. Only then is it compiled, because each
 * outline finds its scene node by id. Every leaf is painted on a bitmap of its own and trimmed to
 * the pixels it used, while a group only joins the bounds of its children. Calls share nothing but
 * constants.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mossgrip.Engine.Content;

/// <summary>Turns an SVG file into pixels, whole or layer by layer. Safe on any thread.</summary>
public static partial class SvgRasteriser
{
    public const int LongestSide = 16384;

    /// <summary>The renderer's bounds leave out strokes, so a layer is drawn with room to spare and then trimmed.</summary>
    private const int StrokeRoom = 48;

    /// <summary>Left to itself the renderer cuts a layer's picture to bounds that ignore the transforms above it.</summary>
    private static readonly ShimSkiaSharp.SKRect Everywhere = new(-100_000, -100_000, 100_000, 100_000);

    /// <summary>
    /// An element that carries this attribute, or holds one that does, counts as a layer; its value
    /// becomes the layer's name.
    /// </summary>
    private static readonly XName Label = XNamespace.Get("http://www.inkscape.org/namespaces/inkscape") + "label";
    private static readonly HashSet<string> Drawables = ["g", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "image"];

    /// <param name="detail">Halved, it is drawn small, which looks as good as halving it afterwards in a quarter of the memory.</param>
    public static SKImage Whole(string path, LayerDetail detail = LayerDetail.Full)
    {
        var source = new SvgSource(path);
        using var svg = source.Compile();
        var page = PageOf(svg);
        var grain = GrainOf(detail);
        using var bitmap = NewBitmap(page, grain);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(1f / grain);
            canvas.DrawPicture(svg.Picture);
        }

        YoungGarbage.CollectIfMuch();
        return ToImage(bitmap);
    }

    /// <summary>Reads the layers under one root whose bounds are the page.</summary>
    public static PictureLayer Layers(string path, LayerDetail detail = LayerDetail.Full)
    {
        var source = new SvgSource(path);
        var count = 0;
        // Must come before Compile, which saves the tree as it stands: the ids, groups and
        // revealed layers made here have to be in the compiled scene.
        var outlines = Outline(source.Root, ref count);
        using var svg = source.Compile();
        var page = PageOf(svg);
        return new PictureLayer(Path.GetFileNameWithoutExtension(path), false, page, null, [.. outlines.Select(layer => Draw(layer, svg, page, detail))]);
    }

    /// <summary>
    /// Walks down in document order, which is drawing order. Loose shapes are gathered first, so
    /// that each drawable child of the group belongs to some layer by the time the loop runs.
    /// </summary>
    private static List<LayerOutline> Outline(XElement group, ref int count)
    {
        GatherLooseShapes(group);
        var layers = new List<LayerOutline>();
        foreach (var element in group.Elements().Where(IsLayer))
        {
            // Draw looks a layer up by id, so one without gets a number. The count is passed by
            // reference through the recursion, so nested layers never repeat a generated id.
            if (element.Attribute("id") is null)
            {
                element.SetAttributeValue("id", $"layer-{count++}");
            }

            // Tested before recursing, since the recursion wraps loose shapes in a labelled group.
            // A labelled group of plain paths therefore stays one leaf, drawn whole.
            var children = element.Elements().Any(IsLayer) ? Outline(element, ref count) : [];
            layers.Add(new LayerOutline(element.Attribute(Label)?.Value ?? "group", element.Attribute("id")!.Value, Reveal(element), children));
        }

        return layers;
    }

    private static bool IsLayer(XElement element) =>
        Drawables.Contains(element.Name.LocalName) && element.DescendantsAndSelf().Any(part => part.Attribute(Label) is not null);

    /// <summary>Unlabelled shapes between layers become layers too, so the game shows all that an editor does.</summary>
    private static void GatherLooseShapes(XElement group)
    {
        // The group now being filled. Path, path, layer, path becomes shapes, layer, shapes: a
        // layer ends the run, so nothing changes its place in the drawing order. Elements that
        // draw nothing, such as defs, do not end it.
        XElement? run = null;
        // Copied to a list because the loop moves elements out of the group it walks.
        foreach (var element in group.Elements().Where(child => Drawables.Contains(child.Name.LocalName)).ToList())
        {
            if (IsLayer(element))
            {
                run = null;
                continue;
            }

            if (run is null)
            {
                run = new XElement(SvgSource.Svg + "g", new XAttribute(Label, "shapes"));
                element.AddBeforeSelf(run);
            }

            element.Remove();
            run.Add(element);
        }
    }

    /// <summary>Makes a hidden layer drawable, and tells whether it was hidden.</summary>
    private static bool Reveal(XElement element)
    {
        // Hiding can be written as an attribute or inside the style, so both are looked at and
        // cleared. A style of "display:none;fill:red" becomes "fill:red".
        var hidden = element.Attribute("display")?.Value == "none";
        element.Attribute("display")?.Remove();
        if (element.Attribute("style") is { } style && DisplayNone().IsMatch(style.Value))
        {
            style.Value = DisplayNone().Replace(style.Value, "");
            hidden = true;
        }

        return hidden;
    }

    [GeneratedRegex(@"display\s*:\s*none;?")]
    private static partial Regex DisplayNone();

    private static PictureLayer Draw(LayerOutline layer, SKSvg svg, SKRectI page, LayerDetail detail)
    {
        if (layer.Children.Count > 0)
        {
            var children = layer.Children.Select(child => Draw(child, svg, page, detail)).ToList();
            // Children that drew nothing have bounds of zeros, which would stretch the union to
            // the page's corner. If none drew, DefaultIfEmpty supplies an empty rectangle, since
            // Aggregate throws on an empty sequence.
            var drawn = children.Select(child => child.Bounds).Where(bounds => !bounds.IsEmpty);
            return new PictureLayer(layer.Name, layer.IsHidden, drawn.DefaultIfEmpty().Aggregate(SKRectI.Union), null, children);
        }

        // A layer without a scene node stays in the tree, empty, so its name and place in the
        // order are kept.
        if (!svg.TryGetRetainedSceneNodeById(layer.Id, out var node) || node is null)
        {
            return new PictureLayer(layer.Name, layer.IsHidden, SKRectI.Empty, null, []);
        }

        var shape = node.TransformedBounds;
        var area = SKRectI.Round(new SKRect(shape.Left, shape.Top, shape.Right, shape.Bottom));
        // Asked before the stroke room is added. A layer that touches the page is cut to it, but
        // one lying wholly outside keeps all its pixels, as cutting would leave nothing.
        var liesOnPage = area.IntersectsWithInclusive(page);
        area.Inflate(StrokeRoom, StrokeRoom);
        if (liesOnPage)
        {
            area.Intersect(page);
        }

        // For a picture that is or was halved, the page's pixels lie in pairs, each pair one of the halved layer's.
        if (detail != LayerDetail.Full)
        {
            area = Pairs(area);
        }

        var grain = GrainOf(detail);
        using var bitmap = NewBitmap(area, grain);
        Paint(svg, node, bitmap, area.Location, grain);
        YoungGarbage.CollectIfMuch();
        var used = UsedPart(bitmap);
        if (used.IsEmpty)
        {
            return new PictureLayer(layer.Name, layer.IsHidden, SKRectI.Empty, null, []);
        }

        // The area already starts on even pixels and has even sides, so pairs within the bitmap
        // are pairs on the page too, and widening cannot leave the bitmap. At half detail each
        // pixel is a pair already.
        if (detail == LayerDetail.FullOnPairs)
        {
            used = Pairs(used);
        }

        using var subset = new SKBitmap();
        bitmap.ExtractSubset(subset, used);
        // The subset still points into the large bitmap; the copy has pixels of its own, so the
        // large one can be freed.
        using var cropped = subset.Copy();
        // Back from bitmap pixels to page pixels. With a grain of 2 and an area starting at 100,
        // used columns 3 to 10 become 6 to 20, then 106 to 120.
        var bounds = new SKRectI(used.Left * grain, used.Top * grain, used.Right * grain, used.Bottom * grain);
        bounds.Offset(area.Location);
        return new PictureLayer(layer.Name, layer.IsHidden, bounds, ToImage(cropped), []);
    }

    /// <summary>How many of the page's pixels, across and down, make one of the picture's.</summary>
    private static int GrainOf(LayerDetail detail) => detail == LayerDetail.Half ? 2 : 1;

    /// <summary>The smallest rectangle on even pixels that holds the one given.</summary>
    private static SKRectI Pairs(SKRectI area) =>
        new(area.Left & ~1, area.Top & ~1, (area.Right + 1) & ~1, (area.Bottom + 1) & ~1);

    /// <summary>
    /// Draws one node apart from its ancestors, so their transforms and opacity have to be applied
    /// here by hand. Filters are set before the picture is recorded, as the recording takes them
    /// from the model.
    /// </summary>
    private static void Paint(SKSvg svg, SvgSceneNode node, SKBitmap bitmap, SKPointI origin, int grain)
    {
        // The renderer's cubic filter would soften a painted layer even at its own size.
        foreach (var image in node.LocalModel?.Commands?.OfType<ShimSkiaSharp.DrawImageCanvasCommand>() ?? [])
        {
            image.Paint?.FilterQuality = ShimSkiaSharp.SKFilterQuality.Low;
        }

        using var picture = svg.CreateRetainedSceneNodePicture(node, Everywhere);
        if (picture is null)
        {
            return;
        }

        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(1f / grain);
        // Canvas calls act on coordinates last one first: the origin is taken off in page pixels,
        // then the result is divided by the grain. With origin 100 and grain 2, page column 106
        // lands on 3.
        canvas.Translate(-origin.X, -origin.Y);
        var opacity = 1f;
        // Opacities multiply up the tree: 0.5 inside 0.5 gives 0.25. The walk starts at the
        // parent, leaving out the node's own.
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            opacity *= parent.Opacity is null ? 1 : parent.OpacityValue;
        }

        if (node.Parent is not null)
        {
            canvas.Concat(svg.SkiaModel.ToSKMatrix(node.Parent.TotalTransform));
        }

        // Only the alpha of this paint counts. It fades the picture as a whole, so overlapping
        // shapes do not show through each other.
        using var fade = opacity < 1 ? new SKPaint { ColorF = new SKColorF(0, 0, 0, opacity) } : null;
        canvas.DrawPicture(picture, fade);
    }

    /// <summary>
    /// Reads each pixel as one 32-bit number, which needs the four-byte colour type and unpadded
    /// rows that NewBitmap gives. A pixel counts as used if it is not zero. Right and bottom are
    /// exclusive: pixels 3 to 9 give 3 and 10.
    /// </summary>
    private static SKRectI UsedPart(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        // Right is still 0 if no row had a used pixel.
        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    private static SKRectI PageOf(SKSvg svg) => svg.Picture is { CullRect.IsEmpty: false } picture
        ? SKRectI.Round(picture.CullRect)
        : throw new ContentException("the picture has no size");

    private static SKBitmap NewBitmap(SKRectI area, int grain)
    {
        // The limit is held against page pixels, before the grain divides them, so half detail
        // does not admit a larger picture.
        if (Math.Max(area.Width, area.Height) > LongestSide)
        {
            throw new ContentException($"it is larger than {LongestSide} pixels");
        }

        // Rounds up, so an odd last pixel is kept: 101 at a grain of 2 makes 51.
        var (width, height) = ((area.Width + grain - 1) / grain, (area.Height + grain - 1) / grain);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // UsedPart takes anything but zero for drawing, so the bitmap must start out cleared.
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    private static SKImage ToImage(SKBitmap bitmap)
    {
        // Lets the image share the bitmap's pixels instead of copying them; they live on after the
        // bitmap is disposed.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// What the XML tells of a layer before compiling. Id leads to its scene node, and an empty
    /// Children marks a leaf that has to be drawn.
    /// </summary>
    private sealed record LayerOutline(string Name, string Id, bool IsHidden, List<LayerOutline> Children);
}
