namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>The player asks to buy a piece for coins.</summary>
public sealed class DDBuyPaidClothMsg
{
    public string name = "";
}

/// <summary>The player asks to watch an ad for a piece.</summary>
public sealed class DDShowAdsClothMsg
{
    public string name = "";
}

/// <summary>A paid piece is now the player's.</summary>
public sealed class DDBoughtItemMsg
{
    public string name = "";
}

/// <summary>A piece was refused for want of coins.</summary>
public sealed class DDTooFewCoinsMsg;

/// <summary>The panel's Next button was pressed.</summary>
public sealed class DDToNextStageMsg;

/// <summary>A tap on a doll, in pixels from her own node.</summary>
public sealed class DDCharacterClick
{
    public string characterName = "";
    public Vector2 position;
}
