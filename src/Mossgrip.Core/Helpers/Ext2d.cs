/*
 * Converts positions and rectangles into another node's space, and measures distance with height
 * ignored.
 */
namespace Mossgrip.Core.Helpers;

/// <summary>Places relative to other nodes, and distances on the ground (the x-z plane).</summary>
public static class Ext2d
{
    public static Vector3 GetLocalPositionRelativeTo(this Node objTransform, Node parentTransform) => parentTransform.ToLocal(objTransform.Position);

    public static Rect GetRectRelativeTo(this Node objTransform, Node parentTransform) =>
        Matrix4x4.Invert(parentTransform.Matrix, out var toParent) ? objTransform.Rect.Transformed(objTransform.Matrix * toParent) : default;

    /// <summary>
    /// From (0, 5, 0) to (3, 9, 4) gives 9 + 16 = 25.
    /// </summary>
    public static float Distance2Dsqr(this Vector3 from, Vector3 to) => ((from - to) with { Y = 0 }).LengthSquared();

    public static float Distance2D(this Vector3 from, Vector3 to) => MathF.Sqrt(from.Distance2Dsqr(to));

    /// <summary>
    /// Comparing squares saves the root; a point exactly at dist is outside.
    /// </summary>
    public static bool CheckDistance2D(this Vector3 from, Vector3 to, float dist) => from.Distance2Dsqr(to) < dist * dist;
}
