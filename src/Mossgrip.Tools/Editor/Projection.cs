namespace Mossgrip.Tools.Editor;

/// <summary>The camera's picture of space: from the front, as in the game, or from above, with z up the screen.</summary>
public readonly record struct Projection(Camera Camera, bool FromAbove = false)
{
    private const float EyeDistance = 10;

    /// <summary>A point's coordinates across and up the screen, in world units.</summary>
    public Vector2 Flatten(Vector3 world) => new(world.X, FromAbove ? world.Z : world.Y);

    /// <summary>The point of the viewed plane through the origin that has these coordinates across and up the screen.</summary>
    public Vector3 Unflatten(Vector2 flat) => FromAbove ? new(flat.X, 0, flat.Y) : flat.WithZ();

    public Vector2 ToScreen(Vector3 world) => Camera.ToScreen(Flatten(world).WithZ());

    /// <summary>The point that is seen at a place on the screen and lies as deep as another.</summary>
    public Vector3 ToWorld(Vector2 screen, Vector3 asDeepAs) =>
        Unflatten(Camera.ToWorld(screen).XY()) + (asDeepAs - Unflatten(Flatten(asDeepAs)));

    public Ray RayThrough(Vector2 screen)
    {
        var direction = FromAbove ? -Vector3.UnitY : Vector3.UnitZ;
        return new Ray(ToWorld(screen, asDeepAs: -direction * EyeDistance), direction);
    }
}
