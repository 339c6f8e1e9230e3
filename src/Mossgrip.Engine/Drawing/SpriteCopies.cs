using Mossgrip.Engine.Content;
using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>
/// Copies of one sprite, each placed, turned and tinted on its own, to be drawn in a single call: a particle system
/// drawn a call a particle costs the GPU many times more. The arrays only grow, and the places beyond the copies of a
/// frame are drawn at no size, so that a frame allocates nothing for them.
/// </summary>
internal sealed class SpriteCopies(Sprite sprite)
{
    private static readonly SKRotationScaleMatrix NoSize = SKRotationScaleMatrix.CreateScale(0);

    private SKRect[] sources = [];
    private SKRotationScaleMatrix[] places = [];
    private SKColor[] colors = [];

    public Sprite Sprite { get; } = sprite;

    public int Count { get; private set; }

    internal SKRect[] Sources => sources;

    internal SKRotationScaleMatrix[] Places => places;

    internal SKColor[] Colors => colors;

    /// <summary>Puts every copy of the last frame out of sight.</summary>
    public void Clear()
    {
        Array.Fill(places, NoSize, 0, Count);
        Count = 0;
    }

    /// <summary>A copy <paramref name="width"/> wide round a centre, turned anticlockwise, in coordinates with y upwards.</summary>
    public void Add(Vector2 centre, float width, float degrees, Color color)
    {
        if (Count == places.Length)
        {
            Grow();
        }

        var image = Sprite.Image;
        sources[Count] = new SKRect(0, 0, image.Width, image.Height);
        // Drawn with y downwards, where a turn anticlockwise in the picture is one the other way.
        places[Count] = SKRotationScaleMatrix.CreateDegrees(width / image.Width, -degrees, centre.X, -centre.Y, image.Width / 2f, image.Height / 2f);
        colors[Count] = color.ToSkia();
        Count++;
    }

    private void Grow()
    {
        var size = Math.Max(8, places.Length * 2);
        Array.Resize(ref sources, size);
        Array.Resize(ref places, size);
        Array.Resize(ref colors, size);
        Array.Fill(places, NoSize, Count, size - Count);
    }
}
