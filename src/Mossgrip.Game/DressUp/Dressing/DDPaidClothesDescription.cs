/*
 * Lists the paid pieces; a lookup by name takes the first match.
 */
namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>The price list.</summary>
public sealed class DDPaidClothesDescription
{
    public List<DDPaidClothDescription> clothes = [];
}
