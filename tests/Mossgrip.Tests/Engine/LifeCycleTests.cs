/*
 * Pins down when the engine runs component callbacks, routines, tweens, scene changes and layout.
 * Most tests add nodes or a Probe to a bare TestGame, advance it by Step or Wait, and compare the
 * recorded words in order. Since nothing moves on between those calls, the place of each Step
 * decides which frame a change falls into. The last two tests check the geometry of nodes without
 * running any frames themselves.
 */
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Tests.Engine;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_component_lives_from_its_first_showing_to_the_end_of_the_frame_that_destroys_it()
    {
        using var game = TestGame.Bare();
        var calls = new List<string>();
        var probe = new Probe(calls);
        // With its parent hidden, the probe isn't even created until the parent is shown.
        var parent = game.Add(new Node("parent").Hidden().With(new Node("child").With(probe)));
        game.Step();
        Assert.Empty(calls);

        parent.SetActive(true);
        game.Step();
        probe.Enabled = false;
        game.Step();
        // Enabling again repeats "enable" but not "first", which comes once in a component's life.
        probe.Enabled = true;
        // Destroy only marks the node: the coming frame still gives "frame late", and "disable
        // destroy" follow at its end.
        parent.Destroy();
        Assert.True(probe.IsAlive);
        game.Step();

        Assert.Equal("create enable first frame late disable enable frame late disable destroy", string.Join(' ', calls));
        Assert.False(probe.IsAlive || probe.Node.IsAlive);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = TestGame.Bare();
        var calls = new List<string>();
        game.ExpectError("boom");
        // This probe has no list, so "late" can come only from the second one, which runs in the
        // same frame as the exception.
        game.Add(new Probe { EachFrame = () => throw new InvalidOperationException("boom") });
        game.Add(new Probe(calls));

        game.Step();

        Assert.Contains("late", calls);
    }

    [Fact]
    public void A_frame_runs_callbacks_then_routines_then_tweens_then_late_callbacks_then_the_end_of_frame()
    {
        using var game = TestGame.Bare();
        var calls = new List<string>();
        var probe = game.Add(new Probe(calls));
        Tween.Run(probe, 1, _ => calls.Add("tween"));
        probe.StartRoutine(Steps());
        // Drops the words written while setting up, such as create and enable, leaving those of
        // the single step below.
        calls.Clear();

        game.Step();

        Assert.Equal("first frame routine tween late end", string.Join(' ', calls));

        IEnumerable<Wait> Steps()
        {
            // Resumes in the step's routine phase, and the wait after it resumes in that same
            // frame, past the late callbacks.
            yield return Wait.NextFrame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void Routines_wait_in_game_time_and_end_when_their_node_is_hidden()
    {
        using var game = TestGame.Bare();
        var probe = game.Add(new Probe());
        var done = new List<string>();
        // Even a delay of zero waits for a frame, as the empty list below shows.
        probe.DelayCall(0, () => done.Add("zero"));
        probe.DelayCall(1, () => done.Add("one"));
        probe.DelayCall(2, () => done.Add("two"));
        Assert.Empty(done);

        // With game time stopped, five seconds of frames complete only the zero delay.
        game.World.Clock.Scale = 0;
        game.Wait(5);
        Assert.Equal(["zero"], done);

        game.World.Clock.Scale = 1;
        game.Wait(1);
        // Hiding ends the routines for good, so showing the node again at once doesn't bring "two"
        // back.
        probe.Node.Hidden().SetActive(true);
        game.Wait(5);
        Assert.Equal(["zero", "one"], done);
    }

    [Fact]
    public void Tweens_arrive_exactly_and_end_with_their_target()
    {
        using var game = TestGame.Bare();
        var (mover, doomed) = (game.Add(new Node("mover").Turned(350)), game.Add(new Node("doomed")));
        var arrivals = new List<Node>();
        // The turn takes the short way, 20 degrees through 360, so a quarter of the second gives
        // 350 + 5 = 355; it ends at 10, not 370.
        mover.TurnTo(new Vector3(0, 0, 10), 1).Eased(Ease.Linear).Then(() => arrivals.Add(mover));
        doomed.MoveTo(Vector3.One, 1).Then(() => arrivals.Add(doomed));

        game.Wait(0.25f);
        Assert.Equal(355, mover.Angle, 0.01);
        // Ends the move before it arrives, so its Then must not run.
        doomed.Destroy();
        game.Wait(1);

        Assert.Equal(10, mover.Angle);
        Assert.Equal([mover], arrivals);
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_context_and_what_is_kept()
    {
        var (context, kept, left) = (new Node("context"), new Node("kept"), new Node("left"));
        // Both nodes belong to scene A, so only the call to Keep sets them apart when B replaces
        // it.
        var scenes = new SceneCatalog([new("A", () => new Node("a").With(kept, left)), new("B", () => new Node("b"))], () => context);
        using var game = TestGame.Start(new TestSetup("A") { Scenes = scenes });
        game.World.Scenes.Keep(kept);

        var load = game.World.Scenes.LoadAsync("B");
        // The load is only requested here; the old scene stays active until the next step.
        Assert.Equal((false, "A"), (load.IsDone, game.World.Scenes.ActiveName));
        game.Step();

        Assert.Equal((true, "B"), (load.IsDone, game.World.Scenes.ActiveName));
        Assert.Equal((true, true, false), (context.IsAlive, kept.IsAlive, left.IsAlive));
    }

    [Fact]
    public void Rectangles_follow_their_anchors_and_a_move_between_parents_can_keep_its_place()
    {
        using var game = TestGame.Bare();
        var corner = new Node("corner").Sized(100, 40).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -10, -20);
        var frame = new Node("frame").Stretched(left: 100, bottom: 150).With(corner);
        var turned = new Node("turned").Scaled(2).Turned(90).At(30, 40);
        game.Add(new Node("canvas").With(new UiCanvas()).With(frame, turned));
        // The frame's top right is the screen's, (1080, 1920). Offset by (-10, -20), the corner's
        // right edge is 1070 and its top 1900, hence 970 and 1860 for its minimum.
        Assert.Equal(new Rect(970, 1860, 100, 40), corner.WorldRect);

        // Moves the frame's right edge to 880, and the corner follows by the same 200.
        frame.Stretched(right: 200);
        Assert.Equal(new Rect(770, 1860, 100, 40), corner.WorldRect);

        // The new parent is scaled and turned, so the local position must be recalculated to keep
        // the world one; rounding calls for the tolerance.
        corner.SetParent(turned, keepWorldPlace: true);
        Assert.True(Vector2.Distance(new Vector2(770, 1860), corner.WorldRect.Min) < 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(0, 0, -45)]
    [InlineData(0, 0, 400)]
    [InlineData(0, 180, 30)]
    public void A_turn_about_z_is_anticlockwise_and_a_half_turn_about_y_mirrors_it(float x, float y, float z)
    {
        using var game = TestGame.Bare();
        var node = game.Add(new Node("turned") { LocalEuler = new Vector3(x, y, z) });
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(z));
        // The unit x vector turned by z is (cos, sin), and the half turn about y negates only x:
        // for 180 and 30 it is about (-0.87, 0.5).
        var expected = new Vector3(y == 0 ? cos : -cos, sin, 0);
        Assert.True(Vector3.Distance(expected, node.ToWorld(Vector3.UnitX)) < 1e-5f, $"{node.ToWorld(Vector3.UnitX)}");
    }
}
