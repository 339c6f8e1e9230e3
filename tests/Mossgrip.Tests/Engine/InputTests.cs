/*
 * Sends presses, drags and wheel turns through a bare TestGame and checks who receives them. Ear,
 * Area and the button from Clicker all write to the one list, heard, so its order shows both the
 * receivers and their sequence. Show puts UI nodes under a canvas, while WorldThing builds sprites
 * with colliders outside any canvas. The letterbox test needs no input and checks only the mapping
 * of window points.
 */
using Mossgrip.Desktop;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_goes_to_the_ui_or_else_to_the_topmost_collider_and_then_to_the_play_area()
    {
        game.Add(new Node("area").With(new Area(heard)));
        game.Add(WorldThing("top", order: 2));
        game.Add(WorldThing("under", order: 1));
        var cover = Show(Patch("cover").With(new Ear(heard)));

        game.Tap(Screen.Centre);
        cover.Destroy();
        // The destroyed cover is gone only after a frame, so the second tap needs this step to
        // reach the world.
        game.Step();
        game.Tap(Screen.Centre);
        game.Tap(Vector2.Zero);

        // The covered tap gives only "cover"; the next gives "top" and then "area"; the tap in the
        // corner meets no collider and gives "area" alone.
        Assert.Equal(["cover", "top", "area", "area"], heard);
    }

    [Fact]
    public void A_button_clicks_only_when_released_on_it_and_not_in_a_subtree_that_takes_no_presses()
    {
        var node = Show(Patch("button").With(Clicker()));

        game.Drag(Screen.Centre, Vector2.Zero);
        Assert.Empty(heard);

        game.Press(Screen.Centre);
        // The parent is the canvas from Show; closing it between press and release must cancel the
        // click.
        node.Parent!.TakesPresses = false;
        game.Release();
        Assert.Empty(heard);

        node.Parent.TakesPresses = true;
        // Press and release are both queued before a frame runs, and must still make exactly one
        // click.
        game.World.Input.Post(new InputEvent.PointerButton(Screen.Centre, IsDown: true));
        game.World.Input.Post(new InputEvent.PointerButton(Screen.Centre, IsDown: false));
        game.Step(2);
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void A_scroll_view_moves_by_drag_and_wheel_within_its_content_and_clips_presses()
    {
        var content = Patch("content").Sized(200, 1000).With(Clicker());
        Show(new Node("view").Sized(200, 200).With(new ClipMask(), new ScrollView(content)).With(content));

        // 300 above the centre is inside the content, which reaches 500, but outside the view,
        // which reaches 100.
        game.Tap(Screen.Centre + new Vector2(0, 300));
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(60, 90));
        Assert.Empty(heard);
        Assert.InRange(content.AnchoredPosition.Y, 90, 110);

        game.Wheel(20);
        game.Wait(2);
        // The content overhangs the view by 1000 - 200 = 800, so from the middle it can move 400
        // either way; x stays 0 despite the sideways part of the drag.
        Assert.Equal(new Vector2(0, -400), content.AnchoredPosition);
    }

    /// <summary>
    /// Window y runs down and screen y up: at 540 x 960 the scale is 2, so (270, 240) becomes (540,
    /// 1920 - 480). The wider window has bars of 500 at its sides, the taller one bars of 100 above
    /// and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 240, 540, 1440)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(540, 1160, 540, 100, 1080, 1920)]
    public void The_letterbox_maps_any_window_to_the_screen(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new Letterbox(width, height).ToScreen(x, y));

    private static Node Patch(string name) => new Node(name).Sized(200, 200).With(new Image());

    private Button Clicker()
    {
        var button = new Button();
        button.Clicked += () => heard.Add("click");
        return button;
    }

    private Node Show(Node node)
    {
        game.Add(new Node("canvas").With(new UiCanvas()).With(node));
        return node;
    }

    private Node WorldThing(string name, int order) =>
        new Node(name).With(new SpriteRenderer { Sprite = new Pixels(100, 100).ToSprite(), Order = order }, new Collider(), new Ear(heard));

    private sealed class Ear(List<string> heard) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add(Node.Name);
    }

    private sealed class Area(List<string> heard) : Component, IPlayArea
    {
        public void OnPlayAreaPress(PointerEvent pointer) => heard.Add(Node.Name);
    }
}
