namespace Mossgrip.Game.Map.Layout;

/// <summary>Where one dot of the path lies.</summary>
public sealed class SubMapDotInfo
{
    public Vector3 position;
}

/// <summary>Where a point lies, with the dots that lead to it.</summary>
public class BaseSubMapPointInfo
{
    public Vector3 position;
    public List<SubMapDotInfo> dots = [];

    public virtual void Scale(float f)
    {
        position *= f;
        dots.ForEach(dot => dot.position *= f);
    }
}

/// <summary>A level's point.</summary>
public sealed class SubMapPointInfo : BaseSubMapPointInfo
{
    /// <summary>The first of these, if there is one, is its mini-game point.</summary>
    public List<BaseSubMapPointInfo> subPoints = [];

    public override void Scale(float f)
    {
        base.Scale(f);
        subPoints.ForEach(point => point.Scale(f));
    }
}

/// <summary>A mini-game's point.</summary>
public sealed class NestedSubMapPointInfo : BaseSubMapPointInfo;
