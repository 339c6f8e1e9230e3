using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Map;
using Mossgrip.Game.Startup;

namespace Mossgrip.Game.Scenes;

/// <summary>The scene "Update": where the game starts, and stays until its configuration is loaded.</summary>
public static class UpdateScene
{
    public const string Name = UpdateSceneManager.SceneName;

    public static Scene Create(Scene game) => new(Name, () => Build(game)) { Background = Palette.Sky };

    public static void Preload(AssetLibrary assets)
    {
        assets.Sprite(StartupTemplates.BackdropSprite);
        assets.Sprite(StartupTemplates.SignSprite);
        MapTemplates.Preload(assets);
    }

    private static Node Build(Scene game)
    {
        // The game's pictures get ready while the configuration loads.
        game.Preload?.Invoke();
        return new Node("Scene").With(
            StartupTemplates.Cover(),
            new Node("Services").With(new AutoChildRegistrator()).With(new Node("Startup").With(new UpdateSceneManager(game.Name))));
    }
}
