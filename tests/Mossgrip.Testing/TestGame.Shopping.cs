using Mossgrip.Game.Ads;

namespace Mossgrip.Testing;

// Getting past what lies above the game: full-screen ads and the store's sheet.
public sealed partial class TestGame
{
    /// <summary>A full-screen ad covers the game, and game time stands still.</summary>
    public bool ShowsAd => Shows("Ad");

    /// <summary>Waits for a full-screen ad, sits through its countdown if it has one, and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Shows("Ad/Close"));
        Tap("Ad/Close");
        Step(2);
    }

    /// <summary>Gives a scene without it what asks for ads, as the scenes that play have it.</summary>
    public TestGame WithAdGlue()
    {
        Add(AdTemplates.Glue());
        Step();
        return this;
    }

    public void ConfirmPurchase() => Tap(WaitForSheetButton("Buy"));

    public void CancelPurchase() => Tap(WaitForSheetButton("Cancel"));

    private Node WaitForSheetButton(string name)
    {
        WaitUntil(() => Shows("PurchaseSheet") && Find("PurchaseSheet/Panel").TakesPresses);
        return Find($"PurchaseSheet/{name}");
    }
}
