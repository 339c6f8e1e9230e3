/*
 * Lets the author edit the path on the selected node. OnSceneGUI handles the add and delete keys
 * first, then passes each remaining node to EditNode, which offers its handles and writes dragged
 * places back. Node positions are relative to the path, and handle offsets to their node, so both
 * are added up for drawing and subtracted again for storing. The selection fields are shared by
 * these steps; DrawPathGizmo draws the curve independently of them.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;
using Mossgrip.Tools.Editor;

namespace Mossgrip.Tools.Paths.Bezier;

/// <summary>Edits the selected path in the scene view: keys add and delete nodes, and the pointer drags them and their handles.</summary>
public sealed class AIPathsEditor
{
    private const string Icon = "Tools/AIPath";
    private const float IconLift = 0.5f;
    /// <summary>
    /// A node with id 5000 has its handles at 5100 (in) and 4900 (out).
    /// </summary>
    private const int HandleIdOffset = 100;
    /// <summary>
    /// A smaller move counts as none, so rounding on the way through the screen does not shift a
    /// resting node or drop it onto a collider.
    /// </summary>
    private const float LeastDrag = 1e-5f;
    private const float LongestDrop = 1000;

    private static readonly Vector3 Flat = new(1, 1, 0);
    private static readonly WorldLocal<AIPathsEditor> Instance = new(() => new AIPathsEditor());
    private static readonly WorldLocal<Dictionary<string, bool>> ExpandedPaths = new(() => []);

    public string selectedPathId = "";
    public int nearestControl = Gui.NoControl;
    public int selctedNodeIndex;
    public BezierPathNode? selectedNode;
    public AIPathMonoBeh? selectedNodeInPath;

    /// <summary>Which nodes are unfolded in the inspector.</summary>
    public Dictionary<int, bool> nodeExpanded = [];

    public static AIPathsEditor Get => Instance.Value;

    /// <summary>Which paths are unfolded in the inspector.</summary>
    public static Dictionary<string, bool> expandedElements => ExpandedPaths.Value;

    private static AIPathEditorConfig Config => AIPathEditorConfig.Get;

    public AIPathMonoBeh? GetCurrentPath() => HandlesHelper.SelectedGameObject?.Get<AIPathMonoBeh>();

    /// <summary>What the pointer is over, on the horizontal plane at a height or, in the front view, where it is seen.</summary>
    public Vector3 GetWorldPos(float y) => HandlesHelper.GetWorldMousePos(World.Current.Input.PointerPosition, y);

    public void OnSceneGUI()
    {
        if (SceneView.Current is not { } view || GetCurrentPath() is not { } owner)
        {
            return;
        }

        var path = owner.GetPath();
        if (view.WasKeyPressed(Config.AddNodeKey))
        {
            // The history serialises the path at this call, so it has to come before the change.
            view.History.Remember(path, "add node");
            CreateNode(owner, view);
        }

        // The selection can outlast its node or belong to another path; the two checks also rule
        // out a null node.
        if (view.WasKeyPressed(Config.DelNodeKey) && selectedNodeInPath == owner && path.nodes.Contains(selectedNode!))
        {
            view.History.Remember(path, "delete node");
            owner.RemoveNode(selectedNode!);
            (selectedNode, selectedNodeInPath) = (null, null);
        }

        // Taken before the loop, because EditNode compares it with the ids of each node.
        nearestControl = HandlesHelper.nearestControl;
        for (var i = 0; i < path.nodes.Count; i++)
        {
            EditNode(owner, i, view);
        }

        // This comes after the edits because a drag may have just given a node a depth.
        if (path.is2D)
        {
            path.nodes.ForEach(Flatten);
        }
    }

    public void DrawPathGizmo(BezierPath path)
    {
        SceneView.Current?.DrawIcon(path.position + Vector3.UnitY * IconLift, Assets.Sprite(Icon));
        // With three nodes an open path draws 0 to 1 and 1 to 2; a loop also draws the closing
        // segment, from GetNode(-1) to node 0.
        for (var i = path.loop ? 0 : 1; i < path.nodes.Count; i++)
        {
            var (from, to) = (path.GetNode(i - 1), path.GetNode(i));
            var (start, end) = (path.position + from.position, path.position + to.position);
            HandlesHelper.DrawBezierExt(start, from.localAddPositionIn, end, to.localAddPositionOut, Config.NodePathColor);
        }
    }

    public void SelectNode(AIPathMonoBeh path, int index, BezierPathNode node) =>
        (selectedPathId, selectedNodeInPath, selctedNodeIndex, selectedNode) = (path.Node.Name, path, index, node);

    private static void Flatten(BezierPathNode node) => (node.position.Z, node.localAddPositionIn.Z, node.localAddPositionOut.Z) = (0, 0, 0);

    /// <summary>The nearest collider on the line of sight through a point, or the point itself when there is none.</summary>
    private static Vector3 DropOntoCollider(Vector3 point, SceneView view)
    {
        // Colliders stand upright, so from above they are seen edge on.
        if (view.FromAbove)
        {
            return point;
        }

        var eye = HandlesHelper.GUIPointToWorldRay(HandlesHelper.WorldToGUIPoint(point) * Screen.Size).Origin;
        // Of the colliders under the point, the smallest Z from 0 to 1000 beyond the eye wins.
        // With the eye at -10 and colliders at -20, 3 and 8, the first lies behind it and the
        // result is 3. The cast to a nullable float makes Min give null, not throw, when none is
        // left.
        var depth = Collider.AllAt(view.World, point.XY())
            .Where(collider => (Config.layerMask & (1 << collider.Layer)) != 0)
            .Select(collider => (float?)collider.Node.Position.Z)
            .Where(z => (z - eye.Z) is >= 0 and <= LongestDrop)
            .Min();
        return point with { Z = depth ?? point.Z };
    }

    private void CreateNode(AIPathMonoBeh owner, SceneView view)
    {
        var path = owner.GetPath();
        var node = new BezierPathNode { position = GetWorldPos(0) - path.position };

        // Measured on the ground, a path that stands upright would be searched by x alone.
        var index = 1 + (view.FromAbove ? path.FindNearlyNodeLocal(node.position) : path.FindNearestSegment(node.position, Flat, out _));
        if (!view.FromAbove)
        {
            // Depth is relative to the path here, so 0 puts the node in the path's own plane.
            node.position.Z = 0;
        }

        // The index is one past the node or segment found, so a match at 2 inserts at 3 and moves
        // later nodes up.
        path.nodes.Insert(index, node);
        SelectNode(owner, index, node);
    }

    private void EditNode(AIPathMonoBeh owner, int index, SceneView view)
    {
        var path = owner.GetPath();
        var node = path.nodes[index];
        var id = node.GetHashCode();
        // Any of the node's three handles selects it. HasPointerEvent is also set by a mere move,
        // so no press is needed.
        if (view.HasPointerEvent && nearestControl != Gui.NoControl && Math.Abs(nearestControl - id) is 0 or HandleIdOffset)
        {
            SelectNode(owner, index, node);
        }

        var place = path.position + node.position;
        var color = node == selectedNode ? Config.SelectedNodePathColor : Config.NodePathColor;
        var moved = HandlesHelper.FreeMoveHandleSphere(id, place, Config.NodePathSize, color, path, "move node");
        if (Vector3.Distance(moved, place) >= LeastDrag)
        {
            // The new place is kept in the variable because EditHandle reads it below: the handles
            // then follow their node in the same frame.
            place = Config.nodesRaycast ? DropOntoCollider(moved, view) : moved;
            node.position = place - path.position;
        }

        // A lone node has no neighbour for its handles to point to.
        if (path.nodes.Count > 1)
        {
            // The in offset shapes the segment to the next node and the out offset the one from
            // the previous node, as DrawPathGizmo pairs them.
            node.localAddPositionIn = EditHandle(id + HandleIdOffset, node.localAddPositionIn, path.GetNode(index + 1));
            node.localAddPositionOut = EditHandle(id - HandleIdOffset, node.localAddPositionOut, path.GetNode(index - 1));
        }

        Vector3 EditHandle(int handleId, Vector3 offset, BezierPathNode neighbour) => HandlesHelper.BizerHelperPointPlane(
            handleId, place, offset, path.position + neighbour.position, Config.NodeHelperPathSize, path, Config.NodeHelperPathColor, out _);
    }
}
