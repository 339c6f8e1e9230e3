/*
 * Builds the path editor's window and draws its panel of buttons and number fields. Window ties an
 * owner component that holds the path to a scene view and this inspector, which uses the view's
 * history and the selection and fold states of AIPathsEditor. OnGui draws the buttons, then a
 * notice or the key hints, then a scrolling list of the path and its nodes, and writes edited
 * values straight back.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Tools.Editor;
using Mossgrip.Tools.Inspectors.GTools;
using Mossgrip.Tools.Inspectors.OEditor;
using Mossgrip.Tools.Paths.Bezier;

namespace Mossgrip.Tools.Paths;

/// <summary>The panel under the scene view: the path's switches, and its values as numbers.</summary>
public sealed class PathInspector(AIPathMonoBeh owner, SceneView view, Action save) : Component
{
    private const float NoticeSeconds = 3;

    /// <summary>Typed values are held to this, well short of where distances overflow and the file would be refused.</summary>
    private const float Farthest = 1e9f;

    private static readonly Rect Panel = new(6, 936, 788, 480);

    /// <summary>The part of the screen above the panel, less a margin.</summary>
    private static readonly Rect Canvas = new(110, 770, 860, 1040);

    private static readonly GuiStyle Block = new() { Background = Color.White, Padding = 6 };
    private static readonly Color PlainBlock = Color.White.WithAlpha(0.08f);

    private Vector2 scroll;
    private (string Text, double Until) notice = ("", 0);

    private static AIPathsEditor Editor => AIPathsEditor.Get;

    private static AIPathEditorConfig Config => AIPathEditorConfig.Get;

    /// <summary>The whole editor: a path, the scene view with that path selected, and this panel.</summary>
    public static Node Window(BezierPath path, Action<BezierPath> save)
    {
        var owner = new Node(path.name).Add(new AIPathMonoBeh());
        owner.SetPath(path);
        // A flat path is seen from the front and a 3D one from above, the same rule that the 2D/3D
        // button follows.
        var view = new SceneView(Pass) { Selected = owner.Node, FromAbove = !path.is2D };
        // The owner is asked for its path when Save is pressed, not when the window is built.
        var inspector = new PathInspector(owner, view, () => save(owner.GetPath()));

        // The inspector comes first, so that the view's menus open over it.
        return new Node("PathEditor").With(owner.Node, new Node("View").With(new UiCanvas(), inspector, view));

        void Pass()
        {
            Editor.DrawPathGizmo(owner.GetPath());
            owner.DrawSamples(SceneView.Current!);
            Editor.OnSceneGUI();
        }
    }

    protected override void OnFirstFrame() => FramePath();

    protected override void OnGui()
    {
        using var scaler = new GUIScaler(SceneView.GuiWidth);
        using var panel = GuiLayout.Area(Panel, Gui.Skin.Box);
        var path = owner.GetPath();
        DrawButtons(path);
        // A notice set by DrawButtons just above shows in the same pass and gives way to the key
        // hints after three seconds: set at second 10, it is gone at 13.
        GuiLayout.Label(World.Clock.Seconds < notice.Until
            ? notice.Text
            : $"Keys: {Config.AddNodeKey} adds a node, {Config.DelNodeKey} removes the selected one.");
        using var list = GuiLayout.ScrollView(ref scroll);
        using (new VerticalLayer(Block, PlainBlock))
        {
            if (FoldOut(AIPathsEditor.expandedElements, $"{owner.GetHashCode()}", "Path", byDefault: true))
            {
                // Name and position are read from the path but written to the owner's node,
                // whereas the values of curve nodes go directly into the path.
                owner.Node.Name = EditName(path.name);
                owner.Node.Position = Edit("Position", path.position);
            }
        }

        for (var i = 0; i < path.nodes.Count; i++)
        {
            DrawNode(path.nodes[i], i);
        }
    }

    private static void DrawNode(BezierPathNode node, int index)
    {
        using var block = new VerticalLayer(Block, node == Editor.selectedNode ? Config.SelectedNodePathColor.WithAlpha(0.6f) : PlainBlock);
        // The fold state hangs on the node object's own hash code, not on its index: if node 0 is
        // removed, the old node 1 is titled Node 0 but stays open or shut as it was.
        if (FoldOut(Editor.nodeExpanded, node.GetHashCode(), $"Node {index}", byDefault: false))
        {
            node.position = Edit("Place", node.position);
            node.localAddPositionIn = Edit("Handle in", node.localAddPositionIn);
            node.localAddPositionOut = Edit("Handle out", node.localAddPositionOut);
        }
    }

    private static bool FoldOut<TId>(Dictionary<TId, bool> states, TId id, string title, bool byDefault)
        where TId : notnull
    {
        var isOpen = states.GetValueOrDefault(id, byDefault);
        // A press flips the state and no press keeps it: open and pressed is true ^ true, so shut.
        // The result is stored either way, so the default counts only until the first draw.
        return states[id] = isOpen ^ GuiLayout.Button($"{(isOpen ? '-' : '+')} {title}");
    }

    private static string EditName(string name)
    {
        using var row = new HorizontalLayer();
        GuiLayout.Label("Name", OnGUILayoutExt.labelWidth);
        return ObjectEditorManager.Get.Edit(name, "Name");
    }

    private static Vector3 Edit(string title, Vector3 value)
    {
        using var row = new HorizontalLayer();
        GuiLayout.Label(title, OnGUILayoutExt.labelWidth);
        var editors = ObjectEditorManager.Get;
        var typed = new Vector3(editors.Edit(value.X, "x"), editors.Edit(value.Y, "y"), editors.Edit(value.Z, "z"));
        // Each axis is held on its own, so 5e9 becomes 1e9. A handle's world place sums three such
        // vectors, at most 3e9 an axis, which keeps its squared length near 2.7e19, far below the
        // float limit of about 3.4e38 that PathFile.Load guards.
        return Vector3.Clamp(typed, new Vector3(-Farthest), new Vector3(Farthest));
    }

    private void DrawButtons(BezierPath path)
    {
        const float undoWidth = 250;
        using var row = new HorizontalLayer();
        if (GuiLayout.Button("Save"))
        {
            notice = (ToolButton.Try(save) ? "Saved." : "Not saved: the console tells why.", World.Clock.Seconds + NoticeSeconds);
        }

        if (GuiLayout.Button(view.History.LastEdit is { } edit ? $"Undo {edit}" : "Undo", undoWidth))
        {
            view.History.Undo();
        }

        if (GuiLayout.Button(path.is2D ? "2D" : "3D"))
        {
            // Remembered before the flip, while the path still holds the value to go back to.
            view.History.Remember(path, "2D/3D");
            path.is2D = !path.is2D;
            // The switch has flipped by now, so a path that was 2D is looked at from above.
            Look(fromAbove: !path.is2D);
        }

        if (GuiLayout.Button(path.loop ? "Loop: on" : "Loop: off"))
        {
            view.History.Remember(path, "loop");
            path.loop = !path.loop;
        }

        if (GuiLayout.Button("View"))
        {
            var menu = new GenericMenuWrapper();
            menu.AddItem("From the front", !view.FromAbove, () => Look(fromAbove: false));
            menu.AddItem("From above", view.FromAbove, () => Look(fromAbove: true));
            menu.AddItem("Whole path", on: false, FramePath);
            menu.ShowAsContext();
        }
    }

    private void Look(bool fromAbove)
    {
        view.FromAbove = fromAbove;
        FramePath();
    }

    /// <summary>
    /// Places gives the path's own position when there are no nodes, so the view has at least one
    /// point to frame.
    /// </summary>
    private void FramePath() => view.Frame(owner.GetPath().Places(), Canvas);
}
