/*
 * Draws a scrolling panel while isActive is set, with a column of buttons beside the running text
 * of Debug2. Each press is first logged there under its caption, then sends a message for the
 * rating or an ad, or calls analytics directly. The panel only sends the requests and shows no
 * result of its own.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Services.Analytics;

namespace Mossgrip.Game.Cheats;

/// <summary>A testers' panel that calls on the outside services by hand: the rating, each kind of ad, and analytics.</summary>
public sealed class TestServicesBehaviourScript : Component
{
    private static readonly GuiPanel Frame = new(BaseWidth: 700, new Rect(20, 80, 640, 640));

    public bool isActive;
    public GuiSkin skin = GuiSkin.Default;

    [Inject]
    private readonly IAnalyticsEvents analytics = null!;

    /// <summary>
    /// Kept in a field and passed by reference, so the scroll position lasts from one draw to the
    /// next.
    /// </summary>
    private Vector2 scroll;

    protected override void OnGui()
    {
        // A true result from the frame closes the panel. Draw is not called at all while isActive
        // is false.
        if (isActive && Frame.Draw(skin, this, static panel => panel.DrawContent()))
        {
            isActive = false;
        }
    }

    private static bool Pressed(string caption)
    {
        var pressed = GuiLayout.Button(caption);
        if (pressed)
        {
            Debug2.Log(caption);
        }

        return pressed;
    }

    private void DrawContent()
    {
        // The using declarations close the groups in reverse order at the end of the method: row,
        // column, then scroll view. Reordering them would change the nesting.
        using var view = GuiLayout.ScrollView(ref scroll);
        using var column = GuiLayout.Vertical();
        GuiLayout.Label("Test Service Panel");
        using var row = GuiLayout.Horizontal();
        DrawButtons();
        GuiLayout.TextArea(Debug2.text);
    }

    private void DrawButtons()
    {
        // This column ends when the method returns, so the text area that the caller draws next
        // falls into the row beside the buttons.
        using var column = GuiLayout.Vertical();
        if (Pressed("RateAndReview"))
        {
            Transmitter.Send(new RateAndReviewMsg());
        }

        if (Pressed("ShowBannerAd"))
        {
            Transmitter.Send(new ShowBannerAdMsg { type = ShowBannerAdMsg.Type.Top, show = true });
        }

        if (Pressed("HideBannerAd"))
        {
            Transmitter.Send(new ShowBannerAdMsg { show = false });
        }

        if (Pressed("ShowInterstitialAd"))
        {
            Transmitter.Send(new ShowInterstitialAdMsg());
        }

        if (Pressed("ShowRewardedAd"))
        {
            Transmitter.Send(new ShowRewardedAdMsg());
        }

        if (Pressed("FireBase TEST_EVENT"))
        {
            analytics.LogEvent("EVENT_TEST", new EventParameter("name", Node.Name));
        }
    }
}
