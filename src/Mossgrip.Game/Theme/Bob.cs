namespace Mossgrip.Game.Theme;

/// <summary>Keeps its node floating up and down from where the template put it, while somebody is at the window.</summary>
public sealed class Bob(float height = 18, float periodSeconds = 1.2f) : Component
{
    private Vector2 start;
    private float phase;

    protected override void OnCreate() => start = Node.AnchoredPosition;

    /// <summary>Eased in and out at both ends, as a swing of a sine.</summary>
    protected override void OnAmbientFrame()
    {
        phase = (phase + Time.Delta / periodSeconds) % 1;
        Node.AnchoredPosition = start + new Vector2(0, height * (1 - MathF.Cos(2 * MathF.PI * phase)) / 2);
    }
}
