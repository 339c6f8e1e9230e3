namespace Mossgrip.Tools.Editor;

/// <summary>A line of sight into the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Level = 8 * float.Epsilon;

    /// <summary>Where it meets the horizontal plane at a height; its origin when it runs level.</summary>
    public Vector3 AtHeight(float y) => Math.Abs(Direction.Y) < Level ? Origin : Origin + Direction * ((y - Origin.Y) / Direction.Y);
}
