namespace Mossgrip.Engine.Hosting;

/// <summary>What the program runs on.</summary>
/// <param name="Language">The system language as a two-letter code.</param>
public sealed record DeviceInfo(string PlatformName, string Name, string Model, string UserName, string Language)
{
    public string Type { get; init; } = "Desktop";
    public int SystemMemoryMegabytes { get; init; }
    public int GraphicsMemoryMegabytes { get; init; }
    public int MaxTextureSize { get; init; }
}
