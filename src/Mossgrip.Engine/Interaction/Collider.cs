using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Interaction;

/// <summary>Makes the sprite of its node, in the world, something that a press can land on.</summary>
public sealed class Collider : Component, Collider.IIndexed
{
    internal interface IIndexed;

    /// <summary>Follows the sprite's outline instead of its rectangle.</summary>
    public bool FollowsShape { get; init; }

    /// <summary>How many of the sprite's pixels a press may land outside the outline.</summary>
    public int Reach { get; init; }

    /// <summary>Its bit, from 0 to 31, in the masks by which tools choose among colliders. Presses ignore it.</summary>
    public int Layer { get; init; }

    /// <summary>The enabled colliders at a world point, topmost first.</summary>
    public static IEnumerable<Collider> AllAt(World world, Vector2 point) => world.Live<IIndexed>().ToArray()
        .Cast<Collider>()
        .Where(collider => collider.IsActiveAndEnabled && collider.Contains(point))
        .Reverse()
        .OrderByDescending(collider => collider.Node.Require<SpriteRenderer>().Order)
        .ThenBy(collider => collider.Node.Position.Z);

    public bool Contains(Vector2 worldPoint)
    {
        if (Node.Get<SpriteRenderer>() is not { Sprite: { } sprite } renderer || Node.OnPlane(worldPoint) is not { } local)
        {
            return false;
        }

        var bounds = renderer.LocalBounds;
        return Rect.Around(bounds.Centre, bounds.Size + new Vector2(2 * Reach / Screen.PixelsPerUnit)).Contains(local)
            && (!FollowsShape || sprite.IsSolidNear((local - bounds.Min) / bounds.Size, Reach));
    }
}
