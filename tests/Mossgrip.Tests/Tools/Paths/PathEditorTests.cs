/*
 * Drives the path editor as a user would, with pointer, keys and typed text, and then looks at the
 * edited path or the file saved from it. Apart from the last test, which calls the helpers with no
 * editor open, the tests set up the path and call Open before anything else touches the view.
 * PlaceOf then turns a place on the path into the screen point to aim at. The game, folder and
 * path are fields, so one test's edits stay out of the next.
 */
using Mossgrip.Engine.Interaction;
using Mossgrip.Tools.Editor;
using Mossgrip.Tools.Paths;
using Mossgrip.Tools.Paths.Bezier;

namespace Mossgrip.Tests.Tools.Paths;

public sealed class PathEditorTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly TempFolder folder = new();
    /// <summary>
    /// The position is not zero, so that a mix-up of local and world places shows.
    /// </summary>
    private readonly BezierPath path = new() { name = "Route", position = new(1, 2, 0) };

    public void Dispose()
    {
        // The game goes first, since its inspector window saves into the folder.
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Nodes_are_added_at_the_pointer_into_the_segment_that_is_seen_nearest()
    {
        // A "Z", on which x alone cannot tell the top stroke from the bottom one.
        Open(new(-3, 3, 0), new(3, 3, 0), new(-3, -3, 0), new(3, -3, 0));

        AddNodeAt(new(0.3f, -3.4f, 0));

        // The bottom stroke runs from node 2 to node 3, so the new node takes index 3 and pushes
        // the old one to 4.
        AssertNear(new(0.3f, -3.4f, 0), path.nodes[3].position);
        Assert.Equal(5, path.nodes.Count);
    }

    [Fact]
    public void A_path_in_space_is_edited_from_above_and_keeps_its_heights()
    {
        path.is2D = false;
        Open(new Vector3(0, 5, 0));

        AddNodeAt(new(2, 0, 3));
        game.Drag(PlaceOf(new(0, 5, 0)), PlaceOf(new(-1, 0, -2)));

        AssertNear(new(-1, 5, -2), path.nodes[0].position);
        // A new node lies at world height 0, which is -2 seen from a path at height 2. The dragged
        // node above keeps its 5, although the drag aimed at height 0.
        AssertNear(new(2, -2, 3), path.nodes[1].position);
    }

    [Fact]
    public void Delete_takes_the_node_last_pointed_at_and_undo_brings_it_back()
    {
        Open(new(-3, 0, 0), new(0, 0, 0), new(3, 0, 0));

        game.MoveTo(PlaceOf(Vector3.Zero));
        // The pointer leaves the node before the key is pressed, so the editor has to remember it.
        game.MoveTo(PlaceOf(new(0, 3, 0)));
        game.PressKey(Key.Delete);
        // The second press finds no remembered node and must not take another one.
        game.PressKey(Key.Delete);
        Assert.Equal([-3, 3], path.nodes.Select(node => node.position.X));

        game.TapGui("Undo delete node");
        Assert.Equal([-3, 0, 3], path.nodes.Select(node => node.position.X));
    }

    [Fact]
    public void Dragging_moves_a_node_with_its_handles_pulls_a_new_handle_out_and_else_moves_the_view()
    {
        Open(new(-3, 0, 0), new(3, 0, 0), new(3, 4, 0));
        // The grip is 20 pixels off the node's centre; the node must move by the length of the
        // drag and not jump to the pointer.
        var (first, grip) = (path.nodes[0], new Vector2(0, -20));

        // Beside a node without handles, 0.8 towards the next one, a new handle can be pulled out.
        // Dropped at (-2, -2), it is stored relative to the node at (-3, 0), as (1, -2).
        game.Drag(PlaceOf(new(-2.2f, 0, 0)), PlaceOf(new(-2, -2, 0)));
        game.Drag(PlaceOf(first.position) + grip, PlaceOf(new(-4, 1, 0)) + grip);
        var before = PlaceOf(first.position);
        // This corner is empty, so the drag moves the view by (100, -50) and leaves the path
        // alone.
        game.Drag(new Vector2(50, 1850), new Vector2(150, 1800));

        AssertNear(new(-4, 1, 0), first.position);
        AssertNear(new(1, -2, 0), first.localAddPositionIn);
        Assert.Equal(Vector3.Zero, first.localAddPositionOut);
        AssertNear(new(100, -50, 0), (PlaceOf(first.position) - before).WithZ());
    }

    [Theory]
    [InlineData(false, true, 3)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_dragged_node_drops_onto_the_nearest_collider_of_the_mask_unless_the_path_is_flat(bool is2D, bool raycast, float depth)
    {
        (path.is2D, AIPathEditorConfig.Get.nodesRaycast) = (is2D, raycast);
        // The wall at 7 comes first, so taking the first hit found would fail. The one at 1 is on
        // layer 4, outside the mask, and the one at -50 must not count either, which leaves 3.
        foreach (var (z, layer) in new[] { (7, 0), (3, 0), (1, 4), (-50, 0) })
        {
            var wall = new Node("Wall").With(new SpriteRenderer { Sprite = new Pixels(100, 100).ToSprite() }, new Collider { Layer = layer });
            game.Add(wall).Position = path.position + new Vector3(2, 2, z);
        }

        Open(Vector3.Zero);
        game.TapGui("View");
        // The dot marks the view in use: a flat path is already seen from the front, while one in
        // space has to be switched.
        game.TapGui(is2D ? "• From the front" : "From the front");
        game.Drag(PlaceOf(Vector3.Zero), PlaceOf(new(2, 2, 0)));

        AssertNear(new(2, 2, depth), path.nodes[0].position);
    }

    [Fact]
    public void Typed_values_reach_the_path_and_its_file_and_typing_is_no_shortcut()
    {
        Open(new Vector3(7, 0, 0));

        game.TapGui("Route");
        game.MoveTo(PlaceOf(new(7, 3, 0)));
        // The pointer is over the view, where this key would add a node, but the name field has
        // the keyboard. The single node at the end proves that none was added.
        game.PressKey(Key.A);
        game.Type("a");
        game.TapGui("2");
        // Typing goes on behind the text that is there: 2 becomes 2.5, and below 7 becomes 75.
        game.Type(".5");
        game.TapGui("- Path");
        game.TapGui("+ Node 0");
        game.Step();
        game.TapGui("7");
        game.Type("5");
        game.TapGui("Save");

        var stored = new PathFile(folder.PathOf("route.json")).Load(mayBeNew: false);
        Assert.Equal(("Routea", new Vector3(1, 2.5f, 0)), (stored.name, stored.position));
        Assert.Equal(new Vector3(75, 0, 0), Assert.Single(stored.nodes).position);
    }

    [Fact]
    public void What_is_saved_can_be_opened_again_however_large_a_number_was_typed()
    {
        Open(Vector3.Zero);

        game.TapGui("2");
        game.Type("e30");
        game.TapGui("Save");

        Assert.Contains("Saved.", game.GuiTexts);
        // The typed 2e30 is held at 1e9 on its way to the file.
        Assert.Equal(1e9f, new PathFile(folder.PathOf("route.json")).Load(mayBeNew: false).position.Y);
    }

    [Fact]
    public void Outside_the_editor_handles_stay_put_and_only_the_camera_sums_work()
    {
        var (place, offset) = (new Vector3(1, 2, 3), new Vector3(4, 5, 6));

        Assert.Equal(offset, HandlesHelper.BizerHelperPoint(1, place, offset, default, 1, out var changed));
        Assert.Equal((false, -1, null), (changed, HandlesHelper.nearestControl, AIPathsEditor.Get.GetCurrentPath()));
        Assert.Equal(place, HandlesHelper.FreeMoveHandleSphere(1, place, 1, Color.White));
        // The result is a share of the view: x 5.4 is its right edge, y 0 its middle, and the
        // depth has no effect.
        Assert.Equal(new Vector2(1, 0.5f), HandlesHelper.WorldToGUIPoint(new Vector3(5.4f, 0, 9)));
        // 100 pixels make one unit, and the given y of 4 does not show in the result.
        AssertNear(new(1, 0, -10), HandlesHelper.GetWorldMousePos(Screen.Centre + new Vector2(100, 0), y: 4));
    }

    /// <summary>
    /// Places pass through screen pixels and back, so they are compared with a small tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"Expected {expected}, but got {actual}.");

    /// <summary>
    /// Needs an open view, and holds only until that view moves; ask again after a drag of the
    /// view.
    /// </summary>
    private Vector2 PlaceOf(Vector3 local) => SceneView.Current!.Projection.ToScreen(path.position + local);

    /// <summary>
    /// Replaces the path's nodes and opens its inspector, whose Save writes route.json. The two
    /// steps let the window and its view come up before a test aims at them.
    /// </summary>
    private void Open(params Vector3[] nodes)
    {
        path.nodes = [.. nodes.Select(place => new BezierPathNode { position = place })];
        game.Add(PathInspector.Window(path, new PathFile(folder.PathOf("route.json")).Save));
        game.Step(2);
    }

    private void AddNodeAt(Vector3 local)
    {
        game.MoveTo(PlaceOf(local));
        game.PressKey(Key.A);
    }
}
