/*
 * Gives a host the app's details, the scene to start with, and the catalogue of scenes along with
 * a function that builds the shared services. The deployment settings enter here and are passed on
 * to the game scene and ProjectContext.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.DressUp.Story;
using Mossgrip.Game.MiniGames.Discs;
using Mossgrip.Game.MiniGames.HOGames;
using Mossgrip.Game.MiniGames.Maze;
using Mossgrip.Game.MiniGames.Pipe;
using Mossgrip.Game.MiniGames.Solitaire;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Scenes;

/// <summary>The game as a host sees it: what it is called, and its scenes.</summary>
public static class GameApp
{
    public const string DefaultScene = UpdateScene.Name;

    public static AppInfo Info { get; } = new("Mossgrip", "com.tallowbrook.mossgrip", "1.0.0");

    /// <summary>
    /// The game scene is described twice, which builds no nodes, as its Build is a function called
    /// later. UpdateScene takes just the name and Preload from its copy.
    /// </summary>
    public static SceneCatalog Scenes(DeploymentSettings settings) => new(
        [
            UpdateScene.Create(GameScene.Create(settings)),
            GameScene.Create(settings),
            DressUpScene.Create(),
            PipesScene.Create().WithCheats(),
            DiscsScene.Create(),
            ItemListScene.Create(),
            SolitaireScene.Create(),
            MazeScene.Create(),
        ],
        () => ProjectContext.Build(settings));
}
