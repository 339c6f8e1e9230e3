using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>A rectangle in document pixels.</summary>
internal readonly record struct Bounds(int Left, int Top, int Right, int Bottom)
{
    /// <summary>Reads the four edges in the order in which the format stores them.</summary>
    public static Bounds Read(PsdReader reader) =>
        new(Top: reader.ReadInt32(), Left: reader.ReadInt32(), Bottom: reader.ReadInt32(), Right: reader.ReadInt32());

    /// <summary>The bounds of points given as x, y, x, y and so on, each rounded up.</summary>
    public static Bounds OfCorners(double[] corners) => corners
        .Select(coordinate => (int)Math.Ceiling(coordinate))
        .Chunk(2)
        .Select(point => new Bounds(point[0], point[1], point[0], point[1]))
        .Aggregate((all, next) => all.Union(next));

    public Bounds Union(Bounds other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
