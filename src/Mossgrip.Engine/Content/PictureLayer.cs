using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>One layer of a layered picture: pixels of its own, or a group of layers in drawing order.</summary>
/// <param name="Bounds">Where it lies on the page, in pixels from the top left corner.</param>
public sealed record PictureLayer(string Name, bool IsHidden, SKRectI Bounds, SKImage? Image, IReadOnlyList<PictureLayer> Children);
