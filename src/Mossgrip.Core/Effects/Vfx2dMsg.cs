namespace Mossgrip.Core.Effects;

public enum Vfx2dTypes
{
    MagicPoof,
    TakeStar,
    HitC,
    Hint,
    FindObject,
}

/// <summary>Play a particle effect at a world position.</summary>
public sealed class Vfx2dMsg
{
    public Vector3 position;
    public Vfx2dTypes type;
    public float time = 1;

    /// <summary>Lets several effects of the type play at once.</summary>
    public bool mutlyInstance;
}
