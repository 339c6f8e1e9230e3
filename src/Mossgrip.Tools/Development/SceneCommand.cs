using Mossgrip.Game.Scenes;

namespace Mossgrip.Tools.Development;

/// <summary>A command that looks at one of the game's scenes after it has run for a while.</summary>
internal abstract class SceneCommand : GameCommand
{
    private readonly Option<string> scene = new("--scene") { Description = "The scene to load.", DefaultValueFactory = _ => GameScene.Name };
    private readonly Option<float> after = new("--after") { Description = "How many game seconds it runs first.", DefaultValueFactory = _ => 3 };

    protected SceneCommand(string name, string description)
        : base(name, description)
    {
        Add(scene);
        Add(after);
    }

    protected void Play(ParseResult given)
    {
        Load(given.GetRequiredValue(scene));
        Wait(given.GetValue(after));
    }
}
