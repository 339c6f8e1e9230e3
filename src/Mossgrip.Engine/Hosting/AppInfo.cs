namespace Mossgrip.Engine.Hosting;

/// <summary>What the running program is.</summary>
/// <param name="IsEditor">It is the authors' tool rather than the game.</param>
public sealed record AppInfo(string ProductName, string Identifier, string Version, bool IsEditor = false, bool IsDebugBuild = false);
