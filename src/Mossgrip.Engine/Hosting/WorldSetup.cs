using Mossgrip.Engine.Content;
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Engine.Hosting;

/// <summary>All that a host (the window, a tool, a test) gives a world.</summary>
public sealed record WorldSetup(AppInfo App, IPlatform Platform, SceneCatalog Scenes)
{
    public static string ShippedContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the key-value store is kept; without a file it lasts only as long as the world.</summary>
    public IStoreFile? StoreFile { get; init; }

    public string ContentFolder { get; init; } = ShippedContent;

    /// <summary>A library that began loading before there was a world, in place of a new one over <see cref="ContentFolder"/>.</summary>
    public AssetLibrary? Assets { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    public TextWriter LogOutput { get; init; } = Console.Out;

    /// <summary>Whether pictures are rasterised in the background as soon as they are named. A host that rarely draws turns it off.</summary>
    public bool LoadsAhead { get; init; } = true;
}
