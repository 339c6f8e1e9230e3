namespace Mossgrip.Engine.Drawing;

/// <summary>The orthographic view of the world. It looks along +z, so a smaller z is nearer.</summary>
public sealed class Camera
{
    private const float NativeHalfHeight = Screen.Height / Screen.PixelsPerUnit / 2;

    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view in world units.</summary>
    public float HalfHeight { get; set; } = NativeHalfHeight;

    public Color Background { get; set; } = Color.White;

    /// <summary>The width and height of the view in world units.</summary>
    public Vector2 ViewSize => Screen.Size / PixelsPerUnit;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Centre);

    private float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Vector2 ToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreen);

    public Vector3 ToWorld(Vector2 screen) => ((screen - Screen.Centre) / PixelsPerUnit + Position).WithZ();

    internal void Reset(Vector2 position, Color background) => (Position, Background, HalfHeight) = (position, background, NativeHalfHeight);
}
