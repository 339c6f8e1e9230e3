/*
 * Holds the shared colours, from which the templates take their fills, tints and effects, so a
 * change to one shows wherever it is used. Darker multiplies channel by channel and takes most
 * from blue and least from red, which makes a shaded side warmer as well as darker: Ink's 74, 53,
 * 48 becomes about 64, 42, 35.
 */
namespace Mossgrip.Game.Theme;

/// <summary>The colours of the picture book.</summary>
public static class Palette
{
    /// <summary>
    /// Has to stay above Shade, which is made from it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4a3530);
    public static readonly Color SoftInk = Color.Hex(0x8a6f62);
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color Cream = Color.Hex(0xf6e7c8);
    public static readonly Color Sand = Color.Hex(0xe6cfa3);
    public static readonly Color Wood = Color.Hex(0xcf9f6e);
    public static readonly Color DarkWood = Color.Hex(0xa8744f);
    public static readonly Color Red = Color.Hex(0xd9695a);
    public static readonly Color Pink = Color.Hex(0xeaa6a0);
    public static readonly Color Orange = Color.Hex(0xe8975a);
    public static readonly Color Yellow = Color.Hex(0xf2c45a);
    public static readonly Color Leaf = Color.Hex(0xa9c47f);
    public static readonly Color Green = Color.Hex(0x7fa66a);
    public static readonly Color Moss = Color.Hex(0x5b8760);
    public static readonly Color Teal = Color.Hex(0x7fa69a);
    public static readonly Color Sky = Color.Hex(0xbfe0e6);
    public static readonly Color Blue = Color.Hex(0x6f9fb0);
    public static readonly Color Plum = Color.Hex(0x8d6f9e);

    /// <summary>What a dialog lays over the game.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.62f);

    /// <summary>The shaded side of something of that colour.</summary>
    public static Color Darker(Color color) => color * new Color(0.86f, 0.8f, 0.72f);
}
