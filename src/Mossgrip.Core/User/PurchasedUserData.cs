namespace Mossgrip.Core.User;

/// <summary>Everything that the player has been granted from the store.</summary>
public sealed class PurchasedUserData
{
    public List<PurchasedItemUserData> purchased = [];
}

/// <summary>One granted purchase.</summary>
public sealed class PurchasedItemUserData
{
    public string id = "";
    public string date = DateTimeData.Now.date;
}
