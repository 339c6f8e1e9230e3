/*
 * Checks that showing a popup in the middle of its hide animation wins over the hide.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Game.MiniGames;

namespace Mossgrip.Tests.Game.MiniGames;

public class AnimationPopupViewTests
{
    [Fact]
    public void A_panel_shown_again_while_it_hides_sounds_and_stays()
    {
        using var game = TestGame.Bare();
        var body = new Node("Body");
        var view = new AnimationPopupView { contentPopUp = body, soundShow = ESoundType.Broken2 };
        game.Add(new Node("View").With(view).With(body));

        view.Hide();
        // Halfway through, the body already refuses presses, so Show has to undo that as well as
        // the scale.
        game.Wait(view.hideAnimationTime / 2);
        Assert.False(body.TakesPresses);
        view.Show();
        game.Wait(1);

        Assert.Equal((true, true, Vector3.One), (body.IsActive, body.TakesPresses, body.LocalScale));
        // Hide is silent, so the one sound belongs to Show.
        Assert.Single(game.Sent<PlaySoundMsg>());
    }
}
