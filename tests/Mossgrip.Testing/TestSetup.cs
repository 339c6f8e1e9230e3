using Mossgrip.Core.User;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Scenes;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Testing;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record TestSetup(string Scene = GameScene.Name)
{
    /// <summary>A scene with nothing in it but the project context.</summary>
    public const string EmptyScene = "Empty";

    public DeploymentSettings Settings { get; init; } = new();

    /// <summary>What the game is told of its build: a debug build, for one, counts as a tester's.</summary>
    public AppInfo App { get; init; } = GameApp.Info;

    /// <summary>The record that is in the store before the first start.</summary>
    public UserData? User { get; init; }

    /// <summary>The text of the store file before the first start, as a player or another program may have left it.</summary>
    public string? StoreText { get; init; }

    /// <summary>Runs before the first scene loads, to fill the store or change the platform; not again at a restart.</summary>
    public Action<TestGame>? Prepare { get; init; }

    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>Other scenes than the game's.</summary>
    public SceneCatalog? Scenes { get; init; }

    /// <summary>Another content folder than the shipped one.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Rasterises pictures in the background as the window does, for runs that draw their frames.</summary>
    public bool LoadsAhead { get; init; }

    /// <summary>Off, only exceptions in the log fail the test.</summary>
    public bool FailsOnErrors { get; init; } = true;

    /// <summary>Keeps every message for <see cref="TestGame.Sent{T}"/>, and with it all that the message refers to.</summary>
    public bool RecordsMessages { get; init; } = true;

    /// <summary>Runs one frame of so many seconds; a benchmark puts its window and its stopwatch here.</summary>
    public Action<World, float> RunFrame { get; init; } = (world, seconds) => world.Frame(seconds);
}
