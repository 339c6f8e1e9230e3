namespace Mossgrip.Services.Store;

public enum ItemType
{
    Hint,
    AdsHint,
    VIP,
}

/// <summary>What one item of the shop gives.</summary>
public sealed class RewardInfo
{
    /// <summary>The store's product id.</summary>
    public string id = "";

    public ItemType type;

    /// <summary>How many hints it gives.</summary>
    public int count = 1;

    public bool onlyOnce;

    /// <summary>The analytics event of its grant; empty for none.</summary>
    public string logEvent = "";
}

/// <summary>The shop's catalogue.</summary>
public sealed class RewardsInfo
{
    public List<RewardInfo> rewards = [];
}
