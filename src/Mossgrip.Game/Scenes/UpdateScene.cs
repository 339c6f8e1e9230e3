using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Startup;

namespace Mossgrip.Game.Scenes;

/// <summary>The scene "Update": where the game starts, and stays until its configuration is loaded.</summary>
public static class UpdateScene
{
    public const string Name = UpdateSceneManager.SceneName;

    public static Scene Create() => new(Name, Build) { Background = Palette.Sky };

    private static Node Build() => new Node("Scene").With(
        StartupTemplates.Cover(),
        new Node("Services").With(new AutoChildRegistrator()).With(new Node("Startup").With(new UpdateSceneManager(GameScene.Name))));
}
