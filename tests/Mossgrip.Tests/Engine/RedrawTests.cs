using Mossgrip.Core.User;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Tests.Engine;

public sealed class RedrawTests
{
    /// <summary>Half the screen's pixels, as in a window 540 x 960.</summary>
    private const float Half = 0.5f;

    [Fact]
    public void The_game_drawn_by_its_changes_alone_looks_in_every_frame_as_if_drawn_whole()
    {
        using var window = new RasterWindow();
        var compares = true;
        using var game = TestGame.Start(new TestSetup(GameScene.Name)
        {
            User = new UserData { catHiddenData = { currentLevel = 2 } },
            RunFrame = (world, seconds) => window.Frame(world, seconds, compares),
        });

        // The map walks to its point, the pin bobs, the map scrolls away and back.
        game.WaitForPoint();
        game.Wait(1);
        game.MoveTo(Screen.Centre);
        game.Wheel(3);
        game.Wait(1);
        game.Wheel(-3);
        game.Wait(1);

        // The level opens, cats are found and fly, and the last opens a popup with turning rays, and the rating over it,
        // which close before the next screen.
        game.StartLevel();
        compares = false;
        game.WaitUntil(() => game.World.Assets.LoadingProgress >= 1);
        compares = true;
        game.Wait(0.5f);
        game.TapPicture(game.CurrentScreen.objects.First(cat => cat.active).Node);
        game.Wait(1.5f);
        game.FindEveryCat();
        game.WaitFor(PopUpType.ComleteLevel);
        game.WaitFor(PopUpType.Review);

        // Behind them the next screen loads, and a picture that comes in makes the whole screen be drawn, as the confetti do
        // while they cover much of it.
        game.Wait(3);
        game.WaitUntil(() => game.World.Assets.LoadingProgress >= 1);
        game.Step(2);
        var parts = window.Drawn.Part;
        game.Wait(0.5f);
        Assert.True(window.Drawn.Part - parts > 25, $"Frames that drew a part: {window.Drawn.Part - parts}.");
        Assert.True(game.LeaveAPopup());
        game.Wait(0.5f);
        Assert.True(game.LeaveAPopup());
        game.Wait(1);

        Assert.Empty(window.Differences);
        Assert.True(window.Drawn is { Nothing: > 30, Part: > 100 }, $"Frames that drew nothing, a part, the whole: {window.Drawn}.");
    }

    [Theory]
    [InlineData("DressUp")]
    [InlineData("Pipes")]
    [InlineData("Discs")]
    [InlineData("Solitaire")]
    [InlineData("Maze")]
    [InlineData("ItemList")]
    public void Every_other_scene_handled_roughly_looks_in_every_frame_as_if_drawn_whole(string scene)
    {
        using var window = new RasterWindow();
        using var game = TestGame.Start(new TestSetup(scene) { RunFrame = (world, seconds) => window.Frame(world, seconds, compares: true) });
        game.TolerateErrors(_ => true);

        new RoughHands(game, seed: 7).Play(seconds: 5);

        Assert.Empty(window.Differences);
        Assert.True(window.Drawn.Part > 0, $"Frames that drew nothing, a part, the whole: {window.Drawn}.");
    }

    [Fact]
    public void A_frame_draws_again_only_the_places_of_what_changed_and_nothing_when_nothing_did()
    {
        using var window = new RasterWindow();
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { RunFrame = (world, seconds) => window.Frame(world, seconds, compares: true) });
        Image block = null!;
        Label label = null!;
        game.Add(new Node("canvas").With(new UiCanvas(order: 5)).With(
            new Node("block").Sized(100, 100).At(Anchor.BottomLeft, 100, 100).With(new Image { Color = new Color(1, 0, 0) }, out block),
            new Node("label").Sized(400, 100).At(Anchor.TopLeft, 300, -300).With(new Label { Text = "Moss" }, out label)));
        game.Step(2);
        var drawn = Drawn(game, window, () => { });
        Assert.Empty(drawn);

        // Each change is drawn where the graphic was and where it is, and no further than its edges' few pixels.
        foreach (var change in new Action[] { () => block.Node.AnchoredPosition += new Vector2(50, 0), () => block.Color = Color.Black, () => block.Node.SetActive(false) })
        {
            drawn = Drawn(game, window, change);
            Assert.Single(drawn);
            Assert.InRange(drawn[0].Width * drawn[0].Height, 1, 120 * Half * (150 + 20) * Half);
            Assert.Empty(window.Differences);
        }

        drawn = Drawn(game, window, () => label.Text = "Grip");
        Assert.Single(drawn);
        Assert.InRange(drawn[0].Height, 1, 200 * Half);
        Assert.Empty(Drawn(game, window, () => label.Text = "Grip"));

        Assert.Empty(window.Differences);
    }

    [Fact]
    public void Outlines_of_what_was_drawn_are_wiped_by_the_next_change_without_drawing_their_insides_again()
    {
        var compares = false;
        using var window = new RasterWindow();
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { RunFrame = (world, seconds) => window.Frame(world, seconds, compares) });
        game.World.Renderer.OutlinesRedraws = true;
        Image block = null!;
        Image line = null!;
        game.Add(new Node("canvas").With(new UiCanvas(order: 5)).With(
            new Node("block").Sized(100, 100).At(Anchor.BottomLeft, 100, 100).With(new Image { Color = new Color(1, 0, 0) }, out block),
            new Node("line").Sized(100, 1).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 300, 3).With(new Image { Color = Color.Black }, out line)));
        game.Step();
        game.World.Camera.Background = new Color(0.2f, 0.3f, 0.2f);
        Assert.Equal([new SkiaSharp.SKRectI(0, 0, 540, 960)], Drawn(game, window, () => { }));

        // That frame was drawn, and outlined, whole; then the block's place and the outline's edges are drawn. The line at the
        // top is drawn one pixel high, thinner than its outline.
        var screen = 540 * 960;
        foreach (var step in Enumerable.Range(0, 3))
        {
            var drawn = Drawn(game, window, () => (block.Node.AnchoredPosition, line.Color) = (block.Node.AnchoredPosition + new Vector2(10, 0), new Color(0, 0, (step + 1) / 3f)));
            Assert.InRange(drawn.Sum(rectangle => rectangle.Width * rectangle.Height), 1, screen / 10);
        }

        Assert.Empty(Drawn(game, window, () => { }));

        // Without outlines, the next change wipes the last ones away.
        game.World.Renderer.OutlinesRedraws = false;
        compares = true;
        Drawn(game, window, () => block.Color = Color.Black);
        Assert.Empty(window.Differences);
    }

    [Theory]
    [InlineData(440, 0)]
    [InlineData(460, 50)]
    [InlineData(470, -80)]
    public void An_outline_wiped_across_a_turned_picture_leaves_it_as_if_drawn_whole(float blockX, float blockY)
    {
        var compares = false;
        using var window = new RasterWindow();
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { RunFrame = (world, seconds) => window.Frame(world, seconds, compares) });
        Node turned = null!;
        Image block = null!;
        game.Add(new Node("canvas").With(new UiCanvas(order: 5)).With(
            new Node("back").Stretched().With(new Image { Color = new Color(0.9f, 0.8f, 0.6f) }),
            new Node("turned").Sized(600, 600).Turned(30).With(new Image { Color = new Color(0.1f, 0.4f, 0.2f) }).As(out turned),
            new Node("block").Sized(60, 60).At(Anchor.Centre, blockX, blockY).With(new Image { Color = new Color(1, 0, 0) }, out block)));
        game.Step(2);
        game.World.Renderer.OutlinesRedraws = true;
        Drawn(game, window, () => block.Color = new Color(0, 0, 1));

        // The block's outline runs across the turned square, which then moves under it.
        game.World.Renderer.OutlinesRedraws = false;
        compares = true;
        Drawn(game, window, () => (turned.AnchoredPosition, turned.Angle) = (turned.AnchoredPosition + new Vector2(160, 0), turned.Angle + 2));
        Assert.Empty(window.Differences);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_turning_inside_a_clip_draws_again_only_its_own_place(bool shaded)
    {
        using var window = new RasterWindow();
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { RunFrame = (world, seconds) => window.Frame(world, seconds, compares: true) });
        Node rays = null!;
        game.Add(new Node("canvas").With(new UiCanvas(order: 5)).With(
            new Node("clipped").Stretched().With(new ClipMask()).With(
                new Node("back").Stretched().With(new Image { Color = new Color(0.9f, 0.8f, 0.6f) }),
                new Node("panel").Sized(800, 1200).With(new Image { Sprite = Assets.Sprite("Ui/ribbon"), Border = 40 }),
                new Node("rays").Sized(600, 600).With(new Image { Sprite = Assets.Sprite("Ui/rays") }).As(out rays))));

        // A dialog over it all: a translucent sheet over the whole screen, which the rays' place cuts, and a translucent card
        // wider than the rays, whose edges fall between pixels.
        if (shaded)
        {
            game.Add(new Node("dialog").With(new UiCanvas(order: 6)).With(
                new Node("shade").Stretched().With(new Image { Color = new Color(0.1f, 0.1f, 0.2f, 0.6f) }),
                new Node("card").Sized(1000.7f, 300.3f).At(Anchor.Centre, 0.35f, 200.45f).With(new Image { Color = new Color(1, 1, 0.9f, 0.5f) })));
        }

        // The layers under the turning picture are kept from its first frames on, and copied from then on.
        for (var frame = 0; frame < 30; frame++)
        {
            rays.Angle += 3;
            game.Step();
        }

        Assert.Empty(window.Differences);
        var drawn = window.LastDrawn.Sum(rectangle => rectangle.Width * rectangle.Height);
        Assert.True(drawn > 0 && drawn < 700 * 700 * Half * Half * 1.2f, $"Drawn: {string.Join(", ", window.LastDrawn)}.");
    }

    [Fact]
    public void At_rest_the_next_frame_is_due_when_the_soonest_routine_or_destruction_is()
    {
        using var game = TestGame.Bare();
        var waiter = game.Add(new Idle());
        game.Step();
        Assert.Equal(Timeout.InfiniteTimeSpan, game.World.UntilDue());

        waiter.StartRoutine(Steps(Wait.Seconds(2)));
        new Node("doomed").Under(game.World.Scenes.Root).Destroy(afterSeconds: 1);
        game.Step();
        Assert.InRange(game.World.UntilDue().TotalSeconds, 1 - 2 * TestGame.FrameSeconds, 1);

        game.Wait(1);
        Assert.InRange(game.World.UntilDue().TotalSeconds, 1 - 2 * TestGame.FrameSeconds, 1);

        waiter.StartRoutine(Steps(Wait.Until(() => false)));
        Assert.Equal(TimeSpan.Zero, game.World.UntilDue());

        static IEnumerable<Wait> Steps(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void Ambient_motion_holds_still_while_nobody_is_at_the_window_and_goes_on_when_somebody_is()
    {
        using var game = TestGame.Bare();
        var turning = game.Add(new Turning());
        game.Step();
        Assert.Equal(TimeSpan.Zero, game.World.UntilDue());

        // Away: it holds still and the window may sleep; back, by a move of the pointer or the focus, it goes on from there.
        // Each way back takes one frame.
        Action[] waysBack =
        [
            () => game.MoveTo(Screen.Centre),
            () =>
            {
                game.World.SetFocus(true);
                game.Step();
            },
        ];
        foreach (var comeBack in waysBack)
        {
            game.World.SetFocus(false);
            game.Wait(Mossgrip.Engine.Interaction.Input.AwayAfterSeconds - 1);
            var turns = turning.Turns;
            game.Wait(2);
            Assert.InRange(turning.Turns - turns, (1 / TestGame.FrameSeconds) - 2, (1 / TestGame.FrameSeconds) + 2);
            turns = turning.Turns;
            game.Step(5);
            Assert.Equal(turns, turning.Turns);
            Assert.Equal(Timeout.InfiniteTimeSpan, game.World.UntilDue());

            comeBack();
            Assert.Equal(turns + 1, turning.Turns);
            Assert.Equal(TimeSpan.Zero, game.World.UntilDue());
        }

        // A button held down without a move is somebody at the window too.
        game.Press(Screen.Centre);
        game.Wait(Mossgrip.Engine.Interaction.Input.AwayAfterSeconds + 1);
        var held = turning.Turns;
        game.Step();
        Assert.Equal(held + 1, turning.Turns);
        game.Release();
    }

    private static List<SkiaSharp.SKRectI> Drawn(TestGame game, RasterWindow window, Action change)
    {
        change();
        game.Step();
        return window.LastDrawn;
    }

    /// <summary>A component without frame callbacks, to run routines on.</summary>
    private sealed class Idle : Component;

    private sealed class Turning : Component
    {
        public int Turns { get; private set; }

        protected override void OnAmbientFrame() => Turns++;
    }
}
