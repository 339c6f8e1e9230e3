using Mossgrip.Core.User.Offers;

namespace Mossgrip.Core.User;

/// <summary>All of the player's progress. Its fields, in this order, are the keys of the stored text.</summary>
public sealed class UserData
{
    public CatHiddenData catHiddenData = new();
    public PurchasedUserData purchasedUserData = new();

    /// <summary>The index of the next find-the-differences level.</summary>
    public int findDiffLevel;

    /// <summary>How many cat-sorting games have been started.</summary>
    public int helpCatIndex;

    public UserDataMap mapData = new();
    public List<OfferData> offers = [];
    public ReviewData reviewData = new();

    /// <summary>Seconds of play.</summary>
    public double gameTime;

    public long coins;

    /// <summary>The version of the game that last started with this record.</summary>
    public string version = "";

    public int sessionId;
    public bool isPayers;

    /// <summary>How many purchases have been granted.</summary>
    public int shopping;

    public bool licenseAccept;
}
