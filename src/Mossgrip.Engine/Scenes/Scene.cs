namespace Mossgrip.Engine.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
public sealed record Scene(string Name, Template Build)
{
    public Vector2 CameraPosition { get; init; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.White;

    /// <summary>Starts loading what the scene shows first; an asynchronous load waits for it.</summary>
    public Action? Preload { get; init; }
}
