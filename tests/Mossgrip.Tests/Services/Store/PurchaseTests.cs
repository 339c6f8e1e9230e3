/*
 * Plays purchases from the request to the reward, with the test acting as the player who confirms
 * or cancels the sheet. A purchase starts with InAppPurchaser.Buy or a BuyMsg, and ends in a
 * BuySuccessMsg, a failure message or just a logged error. The tests read those messages, the user
 * record and, for testers, the notices sent to the chat. Errors that a test provokes are announced
 * with ExpectError before the step that logs them.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.Diagnostics;
using Mossgrip.Services.Store;

namespace Mossgrip.Tests.Services.Store;

public sealed class PurchaseTests
{
    [Fact]
    public void Until_the_store_answers_there_are_no_prices_and_no_purchases()
    {
        using var game = TestGame.Start();
        // This new purchaser has not lived through a frame yet, so its store has not answered; the
        // Step below lets it.
        var purchaser = game.Add(new InAppPurchaser());
        game.ExpectError("[BREAD] Buy 4 NOT Initialized productId = vip");
        game.ExpectError("[BREAD] Buy Fail productId = vip reason ProductUnavailable");

        purchaser.Buy("vip");

        Assert.Equal("-", purchaser.GetPriceText("vip"));
        // A purchase before the store is ready is only logged, with no failure message.
        Assert.Empty(game.Sent<FailInAppPurchaserMsg>());
        game.Step();
        Assert.Equal("$5.99", purchaser.GetPriceText("vip"));
        // The early request was not queued: no sheet opens once the store is ready.
        Assert.False(game.Shows("PurchaseSheet"));
    }

    [Fact]
    public void Purchases_that_cannot_start_fail_and_leave_the_open_sheet_alone()
    {
        using var game = TestGame.Start();
        game.ExpectError("[BREAD] Buy 3 NOT availableToPurchase");
        game.ExpectError("[BREAD] Buy Fail productId =  reason ProductUnavailable");

        // Only "hints_small" opens a sheet. The null before it fails as not available, "vip" fails
        // because that sheet is still pending, and the last two are not products. The four
        // failures are expected in this order, with null reported as an empty id.
        Array.ForEach([null, "hints_small", "vip", "", "hint_ad"], game.Service<InAppPurchaser>().Buy);
        game.ConfirmPurchase();

        Assert.Equal(
            [("", "NOT availableToPurchase"), ("vip", "ExistingPurchasePending"), ("", "ProductUnavailable"), ("hint_ad", "ProductUnavailable")],
            game.Sent<FailInAppPurchaserMsg>().Select(failed => (failed.id, failed.message)));
        Assert.Equal(["hints_small"], game.User.purchasedUserData.purchased.Select(purchase => purchase.id));
    }

    [Fact]
    public void A_testers_purchase_is_granted_and_marked_and_the_chat_hears_how_each_ended()
    {
        using var chat = new LoopbackServer();
        const string path = "/api/chat.postMessage";
        // Serve returns the address with the path on it; chatUrl takes the address alone.
        var settings = new DeploymentSettings { chatUrl = chat.Serve(path, "ok").Replace(path, "") };
        using var game = TestGame.Start(new TestSetup { Settings = settings });
        // Puts this device on the list of testers, which is what marks the purchase and brings the
        // notices.
        TesterDeciveIdsGUI.SetKnownTesters([new() { id = DeviceId.Value, tag = "Slate" }]);

        Transmitter.Send(new BuyMsg { id = "vip" });
        game.CancelPurchase();
        Transmitter.Send(new BuyMsg { id = "vip" });
        game.ConfirmPurchase();
        game.WaitUntil(() => Notices().Count() == 2);

        Assert.True(game.User.catHiddenData.vip);
        Assert.True(game.Sent<BuySuccessMsg>().Single().isTester);
        // Sorted, so that the test does not depend on which notice arrives first.
        Assert.Equal(["FAIL test purchaise id =  vip reason = UserCancelled", "OK test purchaise id =  vip"], Notices().Order());

        // Keeps only the payment channel and cuts each text at the first " (", so that the varying
        // details after it are not compared.
        IEnumerable<string> Notices() =>
            from request in chat.Requests where request["channel"] == SlackController.CHANEL_PAYMENT select request["text"].Split(" (")[0];
    }

    [Fact]
    public void A_fault_in_whoever_counts_purchases_does_not_cost_the_player_the_item()
    {
        using var game = TestGame.Start();
        game.Add(new FaultyCounter());
        game.ExpectError("cannot count");

        Transmitter.Send(new BuyMsg { id = "vip" });
        game.ConfirmPurchase();

        Assert.True(game.User.catHiddenData.vip);
    }

    [Fact]
    public void Unknown_and_repeated_ids_are_logged_and_change_nothing()
    {
        using var game = TestGame.Empty();
        // Both rewards have the id "a". The first is kept, so the count stays 2 and the catalogue
        // gets one product.
        var rewards = game.Add(new RewardManager { rewardsInfo = { rewards = [new() { id = "a", count = 2 }, new() { id = "a", count = 7 }] } });
        var (catalogue, before) = (new ProductCatalogue(), game.User.catHiddenData.hints);
        Array.ForEach(["Purchace keys of a already added", "Error reward b", "Reward with id b not found"], game.ExpectError);

        Transmitter.Send(new InitProductsMsg(catalogue));
        Transmitter.Send(new AddRewardWithPopUpMsg { id = "b" });

        Assert.Single(catalogue.Products);
        // An unknown id counts as 0, and the player's hints stay as they were before the messages.
        Assert.Equal((2, 0, before), (rewards.GetCount("a"), rewards.GetCount("b"), game.User.catHiddenData.hints));
        Assert.False(game.IsOpen(PopUpType.GetReward));
    }

    /// <summary>
    /// Throws while BuySuccessMsg is being delivered, so the test shows that one listener's
    /// exception does not undo the grant.
    /// </summary>
    private sealed class FaultyCounter : Component, IListener<BuySuccessMsg>
    {
        public void Handle(BuySuccessMsg ev) => throw new InvalidOperationException("cannot count");
    }
}
