using Mossgrip.Engine.DebugGui;
using Mossgrip.Game.Bezier;

namespace Mossgrip.Tools.Editor;

/// <summary>
/// Lines and draggable handles in the <see cref="SceneView"/>, and the camera sums around them. Where no scene view is
/// open only the sums work: nothing is drawn, and a handle stays where it is.
/// </summary>
public static class HandlesHelper
{
    private const float ThinLine = 3;
    private const float CurveLine = 6;
    private const int CurveSteps = 32;

    /// <summary>How far from its node a handle of no length is shown, in screen pixels, so that it can be taken hold of.</summary>
    private const float RestingReach = 80;

    private static readonly Color Shadow = Color.Black.WithAlpha(0.55f);

    /// <summary>The handle under the pointer or being dragged; -1 for none.</summary>
    public static int nearestControl => View?.NearestControl ?? Gui.NoControl;

    public static Node? Selected => View?.Selected;

    public static Node? SelectedGameObject => Selected;

    public static Camera currentCamera => World.Current.Camera;

    private static SceneView? View => SceneView.Current;

    private static Projection Projection => View?.Projection ?? new Projection(currentCamera);

    /// <summary>Until <see cref="EndGUI"/>, lines are given in screen pixels.</summary>
    public static void BeginGUI() => View?.DrawsInPixels = true;

    public static void EndGUI() => View?.DrawsInPixels = false;

    public static void DrawLine(Vector3 from, Vector3 to, Color color) => View?.DrawLine(from, to, color, ThinLine);

    public static void DrawBezier(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, Color color, float width = CurveLine)
    {
        var from = p1;
        for (var step = 1; step <= CurveSteps; step++)
        {
            var to = GetCubicCurvePoint(p1, p2, p3, p4, (float)step / CurveSteps);
            View?.DrawLine(from, to, color, width);
            from = to;
        }
    }

    /// <summary>A curve that shows on a light picture too.</summary>
    public static void DrawBezierShadowed(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, Color color)
    {
        DrawBezier(p1, p2, p3, p4, Shadow, 2 * CurveLine);
        DrawBezier(p1, p2, p3, p4, color);
    }

    /// <summary>A shadowed curve whose inner control points are given as offsets from its ends.</summary>
    public static void DrawBezierExt(Vector3 from, Vector3 fromOffset, Vector3 to, Vector3 toOffset, Color color) =>
        DrawBezierShadowed(from, from + fromOffset, to + toOffset, to, color);

    public static Vector3 BizerHelperPoint(int controlId, Vector3 nodePos, Vector3 addPos, Vector3 nextPos, float size, out bool changed) =>
        BizerHelperPointPlane(controlId, nodePos, addPos, nextPos, size, undoObject: null, Color.White, out changed);

    /// <summary>A node's control handle, dragged in the viewed plane. Takes and returns its offset from the node.</summary>
    /// <param name="nextPos">The neighbour towards which the handle rests while it has no length.</param>
    public static Vector3 BizerHelperPointPlane(
        int controlId, Vector3 nodePos, Vector3 addPos, Vector3 nextPos, float size, object? undoObject, Color color, out bool changed)
    {
        var shown = addPos == Vector3.Zero ? RestingPlace(nodePos, nextPos) : nodePos + addPos;
        DrawLine(nodePos, shown, color);
        var moved = FreeMoveHandleSphere(controlId, shown, size, color, undoObject, "move handle");
        changed = moved != shown;
        return changed ? moved - nodePos : addPos;
    }

    public static Vector3 FreeMoveHandleSphere(int controlId, Vector3 nodePos, float size, Color color) =>
        FreeMoveHandleSphere(controlId, nodePos, size, color, undoObject: null, "");

    /// <summary>A ball that can be dragged; returns where it is now.</summary>
    /// <param name="size">Its width in world units at the game's own zoom. Zooming leaves it as large on the screen.</param>
    /// <param name="undoObject">The record that a drag changes.</param>
    public static Vector3 FreeMoveHandleSphere(int controlId, Vector3 nodePos, float size, Color color, object? undoObject, string undoText) =>
        View?.Handle(controlId, nodePos, size * Screen.PixelsPerUnit / 2, color, undoObject, undoText) ?? nodePos;

    public static Ray GUIPointToWorldRay(Vector2 mouse) => Projection.RayThrough(mouse);

    public static Vector3 GetWorldMousePos(Vector2 mouse, float y) => GUIPointToWorldRay(mouse).AtHeight(y);

    public static Vector3 GetCenterWorldPosition(float y) => GetWorldMousePos(Screen.Centre, y);

    /// <summary>From 0 to 1 across and up the view.</summary>
    public static Vector2 WorldToGUIPoint(Vector3 pos) => Projection.ToScreen(pos) / Screen.Size;

    public static Vector3 GetCubicCurvePoint(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, float t) =>
        UIBezier.GetCubicCurvePoint(p1, p2, p3, p4, t);

    private static Vector3 RestingPlace(Vector3 nodePos, Vector3 nextPos)
    {
        var from = Projection.ToScreen(nodePos);
        var way = Projection.ToScreen(nextPos) - from;
        return Projection.ToWorld(from + RestingReach * (way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way)), asDeepAs: nodePos);
    }
}
