namespace Mossgrip.Engine.Scenes;

/// <summary>A program's scenes.</summary>
/// <param name="Context">Built once before the first scene, and kept across all of them.</param>
public sealed record SceneCatalog(IReadOnlyList<Scene> Scenes, Template? Context = null)
{
    public Scene? Find(string name) => Scenes.FirstOrDefault(scene => scene.Name == name);
}
