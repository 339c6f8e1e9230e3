namespace Mossgrip.Game.Bezier;

/// <summary>A track that a mover can follow.</summary>
public abstract class BasePathBehaviour : Component
{
    /// <summary>World positions, in the order of travel.</summary>
    public abstract List<Vector3> GetPonts();
}
