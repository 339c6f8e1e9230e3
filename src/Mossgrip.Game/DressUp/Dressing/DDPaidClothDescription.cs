namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>What a paid piece costs.</summary>
public sealed class DDPaidClothDescription
{
    public string name = "";
    public int price;
    public Type type;

    public enum Type
    {
        Gold,
        Ads,
    }
}
