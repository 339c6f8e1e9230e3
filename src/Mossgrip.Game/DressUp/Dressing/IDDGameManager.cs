namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>What a dressing page needs to know of prices and possessions.</summary>
public interface IDDGameManager
{
    int CurrentLevel { get; }

    string CurrentLevelName { get; }

    /// <summary>Whether the player owns this paid piece.</summary>
    bool PaidCloth(string id);

    /// <summary>None for a free piece.</summary>
    DDPaidClothDescription? GetPaidItem(string id);
}
