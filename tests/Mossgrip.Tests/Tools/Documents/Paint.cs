/*
 * Builds layered test documents in memory and writes them to a temporary folder. A picture's layer
 * tree is flattened by recursion: a layer without an image becomes a divider, its children and
 * then a section with its name, while one with an image is turned into channels by Copy.
 */
using Mossgrip.Tests.Psd;

namespace Mossgrip.Tests.Tools.Documents;

/// <summary>Makes documents with pixels in them.</summary>
internal static class Paint
{
    /// <summary>A layer of one opaque grey.</summary>
    public static TestLayer Plain(string name, int left = 0, int top = 0, int width = 1, int height = 1, byte grey = 90) =>
        new(name, left, top, width, height)
        {
            Channels = [.. Enumerable.Range(0, 3).Select(type => (type, Samples.Raw([.. Enumerable.Repeat(grey, width * height)])))],
        };

    /// <summary>The layers of a layered picture, as a painter would have made them in a document.</summary>
    public static IEnumerable<TestLayer> LayersOf(PictureLayer group) => group.Children.SelectMany(IEnumerable<TestLayer> (layer) =>
        layer.Image is null ? [TestLayer.Divider, .. LayersOf(layer), TestLayer.Section(layer.Name)] : [Copy(layer, Pixels.From(layer.Image))]);

    public static string Save(this TempFolder folder, string name, TestDocument document)
    {
        File.WriteAllBytes(folder.PathOf(name), document.ToBytes().ToArray());
        return folder.PathOf(name);
    }

    private static TestLayer Copy(PictureLayer layer, Pixels pixels)
    {
        // The rows are turned over as a whole, so the last row of Rgba comes first and the pixels
        // within a row keep their order.
        var topDown = pixels.Rgba.Chunk(pixels.Width * Pixels.BytesPerPixel).Reverse().SelectMany(row => row).ToArray();
        // Bytes are dealt out by their place in the pixel: bytes 3, 7 and 11 go to channel -1.
        return new TestLayer(layer.Name, layer.Bounds.Left, layer.Bounds.Top, pixels.Width, pixels.Height)
        {
            Channels = [.. new[] { 0, 1, 2, -1 }.Select((type, part) => (type, Samples.Raw([.. topDown.Where((_, i) => i % 4 == part)])))],
        };
    }
}
