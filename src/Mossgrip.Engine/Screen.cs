namespace Mossgrip.Engine;

/// <summary>The fixed picture that every scene is laid out for, with y upwards. The window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Area = new(0, 0, Width, Height);
}
