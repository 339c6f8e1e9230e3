/*
 * Builds tweens that blend one property of a node or graphic from its present value to a new one.
 * Each call registers its tween with the current world at once, but the start value is read only
 * when the tween first moves, so a change made during a delay counts. StopTweens later finds them
 * by the node or graphic they were started on.
 */
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Motion;

/// <summary>The usual tweens of nodes and graphics.</summary>
public static class Tweens
{
    /// <summary>
    /// Both ends are world points, and the Position setter converts through the parent at each
    /// step, so the path holds its course in the world even while the parent moves.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.From(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, position, t));

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.From(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t));

    public static Tween MoveAnchoredTo(this Node node, Vector2 position, float seconds) =>
        Tween.From(node, seconds, () => node.AnchoredPosition, (from, t) => node.AnchoredPosition = Vector2.Lerp(from, position, t));

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.From(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns to local angles, each the shorter way round.</summary>
    public static Tween TurnTo(this Node node, Vector3 euler, float seconds) =>
        Tween.From(node, seconds, () => node.LocalEuler, (from, t) => node.LocalEuler = euler - ShortestTurn(from, euler) * (1 - t));

    /// <summary>Turns by any number of degrees about z.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) =>
        Tween.From(node, seconds, () => node.LocalEuler.Z, (from, t) => node.Angle = from + degrees * t);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.From(graphic, seconds, () => graphic.Alpha, (from, t) => graphic.Alpha = float.Lerp(from, alpha, t));

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.From(graphic, seconds, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, color, t));

    /// <summary>Stops, where they are, the tweens of exactly this node or component.</summary>
    public static void StopTweens(this IMortal target) => World.Current.Tweens.StopAll(target);

    /// <summary>
    /// The remainder is taken from the nearest multiple of 360, so each angle lies between -180 and
    /// 180. From 350 to 10 the difference of -340 becomes 20; TurnTo then runs from -10, the same
    /// direction as 350, to exactly 10.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(MathF.IEEERemainder(to.X - from.X, 360), MathF.IEEERemainder(to.Y - from.Y, 360), MathF.IEEERemainder(to.Z - from.Z, 360));
}
