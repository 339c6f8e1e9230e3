namespace Mossgrip.Game.Theme;

/// <summary>Keeps its node turning.</summary>
public sealed class Spin(float degreesPerSecond = -14) : Component
{
    protected override void OnFrame() => Node.Angle += degreesPerSecond * Time.UnscaledDelta;
}
