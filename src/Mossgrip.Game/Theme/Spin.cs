namespace Mossgrip.Game.Theme;

/// <summary>Keeps its node turning while somebody is at the window.</summary>
public sealed class Spin(float degreesPerSecond = -14) : Component
{
    protected override void OnAmbientFrame() => Node.Angle += degreesPerSecond * Time.UnscaledDelta;
}
