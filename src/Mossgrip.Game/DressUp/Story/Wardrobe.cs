/*
 * Turns lists of hex colours into named palettes for skin, hair and eyes, and builds the shop
 * node, whose manager gets the story's controller and a price list loaded from the game's content.
 */
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>Nina's palettes and the shop for her paid pieces.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Each read builds a new palette, so a change to one copy doesn't reach another.
    /// </summary>
    public static SimpleDressColorize Skin => Shades("skin", 0xfbdcc4, 0xf0c39c, 0xd9a074, 0xbd8257, 0x9c6644);

    public static SimpleDressColorize Hair => Shades("dye", 0xb9764a, 0xf5cc70, 0xea8548, 0x80573f, 0x5c4a4a, 0xf7adb6, 0xab8bc4, 0x86bdbb);

    public static SimpleDressColorize Eyes => Shades("iris", 0x7fa66a, 0x6fa8cf, 0xa8744f, 0xe0ab4e, 0x9b8fb8);

    public static Node Shop(DDController controller) => new Node("Shop").With(new DDGameManager
    {
        controller = controller,
        priceList = Assets.Record<DDPaidClothesDescription>("DressUp/prices"),
    });

    private static SimpleDressColorize Shades(string name, params int[] colors) => new() { name = name, colors = [.. colors.Select(Color.Hex)] };
}
