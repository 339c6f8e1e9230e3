using Mossgrip.Desktop;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Scenes;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tools;

/// <summary>A command that can run the game's scenes: as a new player, with every outside service off.</summary>
internal abstract class GameCommand : ToolCommand
{
    private readonly Option<string> dataFolder =
        PathOption("--data-dir", "The tools' data folder.", Path.Combine(GameWindow.DefaultDataFolder(GameApp.Info.ProductName), "Tools"));

    protected GameCommand(string name, string description)
        : base(name, description) => Add(dataFolder);

    protected static void Load(string scene)
    {
        var scenes = World.Current.Scenes;
        OneOf(scenes.All, known => known.Name, scene, "scene");
        scenes.Load(scene);
    }

    /// <summary>The first such component of the loaded scene, shown or not.</summary>
    protected static T InScene<T>()
        where T : class => World.Current.Scenes.Root.GetInSubtree<T>(includeHidden: true)[0];

    /// <summary>The thing that the user named; a wrong name is answered with the right ones.</summary>
    protected static T OneOf<T>(IReadOnlyList<T> things, Func<T, string> nameOf, string name, string kind) =>
        things.FirstOrDefault(thing => nameOf(thing) == name)
        ?? throw new InvalidDataException($"There is no {kind} \"{name}\" among {string.Join(", ", things.Select(nameOf))}.");

    protected override SceneCatalog Scenes() => GameApp.Scenes(new DeploymentSettings());

    protected override string DataFolder(ParseResult given) => Path.GetFullPath(given.GetRequiredValue(dataFolder));

    /// <summary>The game's scenes keep their events, caches and pictures there.</summary>
    protected override IDisposable? HoldDataFolder(ParseResult given) => DataFolderLock.Take(DataFolder(given));
}
