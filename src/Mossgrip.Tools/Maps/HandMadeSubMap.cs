using System.Globalization;
using System.Xml.Linq;
using Mossgrip.Game.Map;

namespace Mossgrip.Tools.Maps;

/// <summary>
/// Reads a sub-map from a layered picture with the layers "back" and "path". The root element gives the colours of the fills
/// as data-top-color and data-bottom-color, and the game shows the sprite of the file's name in the folder Map.
/// </summary>
internal static class HandMadeSubMap
{
    private const string SpriteFolder = "Map/";

    /// <summary>In a point that is a group, the layer that marks the point's own place.</summary>
    private const string Spot = "spot";

    public static SubMapView Load(string file)
    {
        var root = PictureFile.ReadLayers(file).BuildImages().Pivoted(Vector2.Zero);
        var (back, path) = (root.Child("back"), root.Child("path"));
        var points = path?.Children.Where(child => child.Name == MapViewTools.PointName).ToList() ?? [];
        if (back?.Get<Image>() is not { } picture || points.Count == 0)
        {
            throw new InvalidDataException($"{file} needs a layer \"back\", and a group \"path\" with at least one \"point\".");
        }

        picture.Sprite = Assets.Sprite(SpriteFolder + root.Name);
        points.ForEach(MoveToSpot);
        var svg = XElement.Load(file);
        var (top, bottom) = (ColorOf("data-top-color"), ColorOf("data-bottom-color"));
        return root.Add(new SubMapView { back = back, path = path, topColor = top, bottomColor = bottom });

        Color ColorOf(string attribute) =>
            svg.Attribute(attribute)?.Value is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
                ? Color.Hex(rgb)
                : throw new InvalidDataException($"{file} needs a {attribute} such as \"#b9d38c\" on its root element.");
    }

    /// <summary>A group stands at the middle of all its layers, which for a point with a mini-game is not where the point is.</summary>
    private static void MoveToSpot(Node point)
    {
        var shift = point.Child(Spot)?.AnchoredPosition ?? Vector2.Zero;
        point.AnchoredPosition += shift;
        foreach (var child in point.Children)
        {
            child.AnchoredPosition -= shift;
        }
    }
}
