namespace Mossgrip.Game.Map.Points;

/// <summary>How the elements of the map pop in and light up.</summary>
public static class MapViewExt
{
    private const float LitScale = 1.3f;
    private const float PopScale = 1.2f;
    private const float GrowSeconds = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float DotGapSeconds = 0.07f;

    /// <summary>Lights dots one after another, each swelling for <paramref name="t1"/> seconds, <paramref name="t2"/> apart.</summary>
    public static IEnumerable<Wait> AnimateDots(List<SubMapDotView> dots, float t1, float t2, Action<SubMapDotView>? onAction = null)
    {
        foreach (var dot in dots.Where(dot => dot.IsOnMap))
        {
            onAction?.Invoke(dot);
            dot.SetState(SubMapDotState.Active);
            dot.ScaleAnim(t1, LitScale);
            yield return Wait.Seconds(t2);
        }
    }

    /// <summary>Pops dots in one after another.</summary>
    public static IEnumerable<Wait> ScaleAnim(List<SubMapDotView> lastDots)
    {
        foreach (var dot in lastDots.Where(dot => dot.IsOnMap))
        {
            ScaleAnim(dot);
            yield return Wait.Seconds(DotGapSeconds);
        }
    }

    /// <summary>Pops an element in from nothing.</summary>
    public static void ScaleAnim(SubMapElementView? obj)
    {
        if (obj is { IsOnMap: true, Node: var node })
        {
            node.Scaled(0).ScaleTo(PopScale, GrowSeconds).Then(() => node.ScaleTo(1, SettleSeconds).Eased(Ease.InQuad));
        }
    }
}
