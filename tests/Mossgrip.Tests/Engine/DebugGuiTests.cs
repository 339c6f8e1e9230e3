/*
 * Checks the debug GUI by running it inside a bare TestGame and acting on controls found by their
 * captions. Show wraps a test's content in the Frame panel, hands it to a Drawer component that
 * calls it from OnGui, and steps one frame so that the controls exist before the test looks for
 * them. Clicks are gathered in a shared list and compared at the end. xUnit makes a new instance
 * for each test, so the game, the clicks and the scroll position start fresh.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Tests.Engine;

public sealed class DebugGuiTests : IDisposable
{
    /// <summary>
    /// GUI units count from the top left, and 540 of them span the screen's 1080, so the scale is
    /// 2: the panel covers x 40 to 840 and, with y upwards, 1120 to 1720.
    /// </summary>
    private static readonly GuiPanel Frame = new(BaseWidth: 540, new Rect(20, 100, 400, 300), HasCloseButton: false);

    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> clicks = [];
    private Vector2 scroll;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_fires_once_and_only_when_released_over_it()
    {
        Show(() => Button("Go"));

        game.TapGui("Go");
        // The centre, at y 960, lies below the panel, so this release misses the button; the extra
        // steps would show a click that repeats.
        game.Drag(game.FindGui("Go").Place.Centre, Screen.Centre);
        game.Step(3);

        Assert.Equal(["Go"], clicks);
    }

    [Fact]
    public void A_panel_is_scaled_drawn_over_the_game_and_keeps_presses_from_it()
    {
        var area = game.Add(new PlayArea());
        // A white sheet on the highest canvas order shows that the panel is drawn even over that,
        // while the sheet itself lets presses through to the play area.
        game.Add(new Node("Top").With(new UiCanvas(int.MaxValue)).With(
            new Node("Sheet").Stretched().With(new Box { Color = Color.White, BlocksPresses = false })));
        Show(() => GuiLayout.Label("Title"));
        // The panel's right edge is at 840, so the two points lie 10 units to either side of it.
        var (inside, outside) = (new Vector2(830, 1130), new Vector2(850, 1130));

        game.Press(inside);
        Assert.False(game.World.Input.IsHeld);
        game.Release();
        Assert.Equal(0, area.Presses);
        game.Tap(outside);

        Assert.Equal(1, area.Presses);
        Assert.InRange(RedAt(inside), 1, 128);
        Assert.Equal(255, RedAt(outside));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_and_a_drag_is_no_click()
    {
        Show(() =>
        {
            using var view = GuiLayout.ScrollView(ref scroll);
            for (var i = 0; i < 20; i++)
            {
                Button($"item {i}");
            }
        });
        // Item 8 is still scrolled out of view, so it can't be tapped.
        Assert.Throws<PlayException>(() => game.TapGui("item 8"));

        var start = game.FindGui("item 4").Place.Centre;
        // The drag starts on item 4, which would appear among the clicks if a drag counted as one.
        game.Drag(start, start + new Vector2(0, 400));
        game.TapGui("item 8");
        game.Wheel(-100);
        game.TapGui("item 19");

        Assert.Equal(["item 8", "item 19"], clicks);
    }

    [Fact]
    public void A_row_shares_what_its_fixed_members_leave()
    {
        Show(() =>
        {
            using var row = GuiLayout.Horizontal();
            GuiLayout.Button("a");
            GuiLayout.Button("b", width: 100);
            GuiLayout.Button("c");
        });

        var (a, b, c) = (game.FindGui("a").Place, game.FindGui("b").Place, game.FindGui("c").Place);

        // The fixed 100 becomes 200 at scale 2, and the other two share the rest evenly.
        Assert.Equal((260, 200, 260), (a.Width, b.Width, c.Width));
        Assert.True(a.XMax < b.X && b.XMax < c.X && a.Y == c.Y);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_from_its_press_to_the_next_press()
    {
        var text = "12";
        Show(() => text = GuiLayout.TextField(text));

        game.TapGui("12");
        game.PressKey(Key.Backspace);
        game.Type("7я");
        // This press outside the field takes the keyboard away, so the next typing changes
        // nothing.
        game.Tap(Screen.Centre);
        game.Type("lost");

        Assert.Equal("17я", text);
    }

    [Fact]
    public void A_panel_that_throws_leaves_the_next_one_its_own_place_and_scale()
    {
        // Must precede Show, which already runs the frame that throws.
        game.ExpectError("broken panel");
        Show(() => throw new InvalidOperationException("broken panel"));
        game.Add(new Drawer(() => Gui.Button(new Rect(0, 0, 100, 25), "Refresh")));
        game.Step();

        // Drawn outside a panel, the button keeps its size unscaled and sits at the screen's top
        // left, from y 1895 up.
        Assert.Equal(new Rect(0, Screen.Height - 25, 100, 25), game.FindGui("Refresh").Place);
    }

    private byte RedAt(Vector2 point) => game.World.Renderer.Capture(Rect.Between(point, point + Vector2.One)).Rgba[0];

    private void Button(string caption)
    {
        if (GuiLayout.Button(caption))
        {
            clicks.Add(caption);
        }
    }

    private void Show(Action content)
    {
        game.Add(new Drawer(() => Frame.Draw(GuiSkin.Default, content, static draw => draw())));
        game.Step();
    }

    private sealed class Drawer(Action draw) : Component
    {
        protected override void OnGui() => draw();
    }

    private sealed class PlayArea : Component, IPlayArea
    {
        public int Presses { get; private set; }

        public void OnPlayAreaPress(PointerEvent pointer) => Presses++;
    }
}
