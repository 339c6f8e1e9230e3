/*
 * Builds one picture in two forms, as a delegate that draws it directly to a window and as a node
 * tree for the engine. Both read Picture, so a change there keeps the two comparable.
 */
using Mossgrip.Desktop;
using SkiaSharp;

namespace Mossgrip.Benchmarks.Frames;

/// <summary>Two full-screen pictures and 150 sprites: drawn straight on the canvas, the floor for every frame budget.</summary>
internal static class BareLoop
{
    private const int SpriteCount = 150;

    private static readonly Rect SpriteSize = new(0, 0, 128, 128);

    /// <summary>
    /// Stars stand ten to a row, 100 apart across and 120 apart upward: number 37 is at X 700, Y
    /// 360. At 128 square they overlap their neighbours.
    /// </summary>
    private static IEnumerable<(Sprite Sprite, Rect Place)> Picture =>
    [
        (Assets.Sprite("Map/cottage"), Screen.Area),
        (Assets.Sprite("Map/garden"), Screen.Area),
        .. Enumerable.Range(0, SpriteCount).Select(i => (Assets.Sprite("Ui/star"), SpriteSize with { X = i % 10 * 100, Y = i / 10 * 120 })),
    ];

    /// <summary>One frame of it without the engine.</summary>
    public static Action Frame(GameWindow window)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        // The list resolves sprites and converts rectangles once; otherwise each frame would
        // repeat that work and the floor would be too high.
        var images = Picture.Select(part => (part.Sprite.Image, Painter.ToSkia(part.Place))).ToList();
        return () =>
        {
            var canvas = window.BeginFrame()!;
            foreach (var (image, place) in images)
            {
                canvas.DrawImage(image, place, sampling);
            }

            window.Present();
        };
    }

    /// <summary>The same picture as a scene.</summary>
    public static Node Scene() => new Node("canvas").With(new UiCanvas()).With(Picture.Select(part => new Node("sprite")
        .Sized(part.Place.Width, part.Place.Height).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, part.Place.X, part.Place.Y)
        .With(new Image { Sprite = part.Sprite })));
}
