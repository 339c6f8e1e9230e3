/*
 * Drives PopUpManager with messages and checks queueing, layers, closing, slide-in, missing
 * templates and groups. Open popups are keyed by the request object that was sent, so Show returns
 * it for comparing and for Close. Each test gets its own game, whose disposal also checks the log.
 */
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Core;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private PopUpManager Popups => game.Service<PopUpManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Requests_of_one_type_and_layer_wait_and_each_close_lets_one_through()
    {
        var requests = new[] { Show(PopUpType.GetReward), Show(PopUpType.GetReward), Show(PopUpType.GetReward) };
        Assert.Equal([requests[0]], Popups.instatiatedPopUps.Keys);

        Close(requests[0]);
        game.Step(5);
        Assert.Equal([requests[1]], Popups.instatiatedPopUps.Keys);

        // The third request is still waiting, so the count of two is the second request plus this
        // one, which skipped the queue.
        Transmitter.Send(new ShowPopUpMsg(PopUpType.GetReward) { ignoreQueue = true });
        Assert.Equal(2, Popups.instatiatedPopUps.Count);
    }

    [Fact]
    public void A_request_on_the_default_layer_takes_the_templates_and_is_compared_before_that()
    {
        // When the second request arrives, the first already carries the template's Alert layer
        // while the second still has the default. They don't match, so the second opens at once
        // instead of waiting.
        var (first, second) = (Show(PopUpType.License), Show(PopUpType.License));

        Assert.Equal((PopUpLayer.Alert, PopUpLayer.Alert), (first.popUpLayer, second.popUpLayer));
        Assert.Equal(2, Popups.instatiatedPopUps.Count);
    }

    [Fact]
    public void A_closing_popup_takes_no_press_and_is_destroyed_after_its_interval()
    {
        var closes = 0;
        Transmitter.Send(new ShowPopUpMsg(PopUpType.GetReward) { closeCallback = _ => closes++ });
        game.WaitFor(PopUpType.GetReward);
        var ok = game.Find("Ok");

        game.Tap(ok);
        // Taps the position, since tapping the node would throw if something covered it. The
        // callback count must stay at one.
        game.Tap(game.PlaceOf(ok));
        game.Wait(0.25f);
        Assert.Equal((1, true), (closes, ok.IsAlive));

        // The node is alive 17 frames after the first tap's release (2 for the second tap, 15 for
        // the wait) and gone 3 frames later.
        game.Wait(0.05f);
        Assert.False(ok.IsAlive);
        Assert.Equal("GetReward_Ok", game.Sent<LogButtonClickMsg>().Single().buttonId);
    }

    [Theory]
    [InlineData(AnimationType.ToLeft, 900, 0)]
    [InlineData(AnimationType.ToRight, -900, 0)]
    [InlineData(AnimationType.Top, 0, 204)]
    [InlineData(AnimationType.Bottom, 0, -204)]
    public void A_sliding_panel_comes_in_from_its_side(AnimationType type, float x, float y)
    {
        var popup = Dialog.Build<PopUpAnimatedController>("common.ok", _ => []).Require<PopUpAnimatedController>();
        popup.animationType = type;
        // Hands out the node built above, so the test can read the panel of the very popup that is
        // shown.
        Popups.AssetManager.popupPrefabMap[PopUpType.Card] = () => popup.Node;

        Show(PopUpType.Card);
        // Read before a frame runs, so the panel is still at its starting offset. Subtracting the
        // resting position gives the whole slide: ToLeft starts at x + 900.
        var start = popup.contentPopUp.AnchoredPosition;
        game.WaitFor(PopUpType.Card);

        Assert.Equal(new Vector2(x, y), start - popup.contentPopUp.AnchoredPosition);
    }

    [Fact]
    public void A_type_without_a_template_is_reported_and_dropped()
    {
        game.ExpectError("Pop up Prefab not found when ShowPopUp msg = ShowPopUpMsg");
        game.ExpectError("Missing prefab for popUp type = 21");
        Popups.AssetManager.popupPrefabMap[PopUpType.Card] = null;

        Show(PopUpType.Slot);
        Show(PopUpType.Card);

        Assert.Empty(Popups.instatiatedPopUps);
    }

    [Fact]
    public void A_group_shows_its_popups_one_at_a_time_whatever_else_closes()
    {
        var first = new ShowQueuePopup("offers", PopUpType.GetReward);
        Transmitter.Send(first);
        Transmitter.Send(new ShowQueuePopup("offers", PopUpType.Settings));

        // License is outside the group, so closing it must not bring on Settings; only closing the
        // group's own popup does.
        Close(Show(PopUpType.License));
        Assert.False(game.IsOpen(PopUpType.Settings));

        Close(first.popup);
        Assert.True(game.IsOpen(PopUpType.Settings));
    }

    private static ShowPopUpMsg Show(PopUpType type)
    {
        var request = new ShowPopUpMsg(type);
        Transmitter.Send(request);
        return request;
    }

    private static void Close(ShowPopUpMsg request) => Transmitter.Send(new ClosePopUpMsg { request = request });
}
