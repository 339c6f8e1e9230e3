namespace Mossgrip.Game.Map.Points;

/// <summary>A point or a dot as it is shown.</summary>
public abstract class SubMapElementView : Component
{
    public SubMapView? subMapView;

    /// <summary>Not destroyed, and not back in its pool.</summary>
    public bool IsOnMap => Node.IsActiveInTree;

    /// <summary>Swells to a scale and back within <paramref name="f"/> seconds.</summary>
    public void ScaleAnim(float f, float scale)
    {
        var rest = Node.LocalScale;
        Node.ScaleTo(scale, f / 2).Then(() => Node.ScaleTo(rest, f / 2).Eased(Ease.InQuad));
    }
}
