/*
 * Builds small widgets in a test game, drives them with a simulated pointer and passing time, and
 * checks the poses, alphas, scales and messages that result. Bare games serve the widgets that
 * stand alone; the button tests use an empty game, since they also look for texts, sounds and
 * logged clicks. The last two tests need no game: they hold the random generator and the type and
 * geometry helpers to exact values.
 */
using Mossgrip.Core.Widgets;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Core;

public sealed class WidgetTests
{
    /// <summary>
    /// A move of 15 is too short and one of 25 is enough. The larger axis decides, and on a tie, as
    /// with 200 and 200, the horizontal one wins.
    /// </summary>
    [Theory]
    [InlineData(0, 15, null)]
    [InlineData(0, 25, SwipeDirection.Up)]
    [InlineData(10, -200, SwipeDirection.Down)]
    [InlineData(200, 200, SwipeDirection.Right)]
    [InlineData(-200, 200, SwipeDirection.Left)]
    public void Both_detectors_report_one_swipe_for_a_press(float dx, float dy, SwipeDirection? expected)
    {
        using var game = TestGame.Bare();
        var swipes = new List<SwipeDirection?>();
        game.Add(Ui.Canvas("canvas").With(new Image(), new SwipeDetectorUI { onSwipe = swipe => swipes.Add(swipe) }));
        game.Add(new SwipeDetector { onSwipe = swipe => swipes.Add(swipe) });

        // The drag is spread over several frames, and each detector must still report once, not
        // once a frame.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(dx, dy), seconds: 4.5f * TestGame.FrameSeconds);

        Assert.Equal(expected is null ? [] : [expected, expected], swipes);
    }

    [Fact]
    public void A_button_gives_under_the_press_recovers_when_left_and_sends_its_message()
    {
        using var game = TestGame.Empty();
        var button = Ui.Button("common.play").With(new ButtonMsg { message = new PlayGameMsg() });
        game.Add(Ui.Canvas("canvas").With(button));

        game.Press(Screen.Centre);
        game.Wait(0.4f);
        Assert.Equal(0.8f, button.LocalScale.X);

        // The pointer leaves while still pressed, so the button grows back before the release, and
        // that release must not click. The single PlayGameMsg below comes from the tap alone.
        game.MoveTo(Vector2.Zero);
        game.Wait(0.4f);
        game.Release();
        Assert.Equal(1, button.LocalScale.X);

        game.Tap(button);
        Assert.Single(game.Sent<PlayGameMsg>());
        // The logged id is "Play", not the key common.play that the button was built with.
        Assert.Equal(("Play", "button"), (game.Sent<LogButtonClickMsg>().Single().buttonId, game.Sounds.Single()));
    }

    [Fact]
    public void A_button_held_at_its_rim_clicks_although_it_has_shrunk_away_from_the_pointer()
    {
        using var game = TestGame.Empty();
        var button = Ui.Button("common.play");
        game.Add(Ui.Canvas("canvas").With(button));

        // The press lands ten units inside the corner. As the button shrinks towards 0.8 its rim
        // draws in past that point, so a click judged by the shrunken shape would be lost.
        game.Press(button.WorldRect.Max - new Vector2(10));
        game.Wait(0.2f);
        game.Release();

        Assert.Single(game.Sent<LogButtonClickMsg>());
    }

    /// <summary>
    /// With a hideTime of 0 the first slide stays opaque beneath the second; with 0.2 it has faded
    /// to 0 by the time of the check.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 0)]
    public void A_slide_show_fades_its_slides_in_turn(float hideTime, float firstAlphaAfterwards)
    {
        using var game = TestGame.Bare();
        List<Node> slides = [new Node("a").With(new Image()), new Node("b").With(new Label())];
        game.Add(new Node("show").With(slides).With(new FadeSlide2D { list = slides, fadeTime = 0.2f, slideTime = 1, waitBeforeLast = 5, hideTime = hideTime }));

        game.Wait(0.5f);
        Assert.Equal([true, false], slides.Select(slide => slide.IsActive));

        game.Wait(1);
        Assert.Equal([firstAlphaAfterwards, 1], slides.Select(slide => slide.Require<Graphic>().Alpha));
    }

    [Fact]
    public void The_tutorial_hand_taps_in_its_rhythm_and_the_cursor_hand_follows_the_pointer()
    {
        using var game = TestGame.Bare();
        var tutorial = new TutorialHandView { up = new Node("up"), down = new Node("down") };
        // The members' names mislead: handUp is shown while the pointer is pressed and handDown
        // while it is free, as the node names say.
        var cursor = new HandCursorView { handUp = new Node("held"), handDown = new Node("free") };
        game.Add(new Node("tutorial").With(tutorial.up, tutorial.down).With(tutorial));
        game.Add(new Node("cursor").With(cursor.handUp, cursor.handDown).With(cursor));

        var poses = new List<bool>();
        // The waits add up to 1.4, 1.6, 1.9, 2.1, 3.3 and 3.6 seconds. They bracket each change:
        // down between the first two, up between 1.9 and 2.1, down again between 3.3 and 3.6.
        foreach (var seconds in new[] { 1.4f, 0.2f, 0.3f, 0.2f, 1.2f, 0.3f })
        {
            game.Wait(seconds);
            poses.Add(tutorial.up.IsActive && !tutorial.down.IsActive);
        }

        Assert.Equal([true, false, false, true, true, false], poses);

        game.Press(new Vector2(300, 400));
        Assert.Equal((true, false, new Vector3(300, 400, 0)), (cursor.handUp.IsActive, cursor.handDown.IsActive, cursor.Node.Position));
        game.Release();
        Assert.Equal((false, true, false), (cursor.handUp.IsActive, cursor.handDown.IsActive, game.World.Platform.IsPointerVisible));
    }

    [Fact]
    public void The_stored_generator_follows_its_recurrence()
    {
        var random = new CustomRandom(0);

        // The second number depends on the state left by the first, so the order of the two calls
        // matters. Both are what java.util.Random gives for seed 0.
        Assert.Equal((-1155484576, 13), (random.NextInt(), random.NextInt(16)));
        Assert.Equal("n must be positive", Assert.Throws<ArgumentException>(() => random.NextInt(0)).Message);
    }

    [Fact]
    public void Type_names_and_flat_geometry()
    {
        Assert.Equal("Dictionary<String,List<Int32>>", TypesExt.GetClassName(typeof(Dictionary<string, List<int>>)));
        Assert.Equal([typeof(SwipeDetector), typeof(SwipeDetectorUI)], TypesExt.GetDerivedClasses<SwipeDetectorBase>());
        // X and Z differ by 3 and 4, a flat distance of exactly 5; at the limit itself the answer
        // is false.
        Assert.False(Vector3.Zero.CheckDistance2D(new Vector3(3, 99, 4), 5));
        // A quarter turn carries the Z part of 1 over to X, and the height of 7 does not enter
        // into it.
        Assert.Equal(1, new Vector3(0, 7, 1).GetRotation(90).X);
    }
}
