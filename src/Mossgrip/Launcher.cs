using Mossgrip.Desktop;
using Mossgrip.Engine;
using Mossgrip.Engine.Content;
using Mossgrip.Engine.Drawing;
using Mossgrip.Engine.Hosting;
using Mossgrip.Game.Scenes;
using Mossgrip.Services.Configuration;

namespace Mossgrip;

/// <summary>Puts the game, its settings, the store file and the window together.</summary>
internal static class Launcher
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static void Play(string scene, string dataFolder, string? settingsFile)
    {
        NativeHeap.Tighten();
        var shipped = Path.Combine(AppContext.BaseDirectory, DeploymentSettings.FileName);
        var scenes = GameApp.Scenes(DeploymentSettings.Load(settingsFile is null ? [shipped] : [shipped, settingsFile]));
        if (scenes.Find(scene) is null)
        {
            throw new StartupException($"There is no scene \"{scene}\". The scenes are {string.Join(", ", scenes.Scenes.Select(known => known.Name))}.");
        }

        // Before anything is written there, and for as long as the game runs.
        using var hold = DataFolderLock.Take(dataFolder);

        // The first pictures take longer than the window does, so they are begun before it.
        var assets = new AssetLibrary(WorldSetup.ShippedContent, loadsAhead: true);
        var icon = assets.Sprite("Ui/app-icon");
        Fonts.Preload();
        if (scene == UpdateScene.Name)
        {
            UpdateScene.Preload(assets);
        }

        var store = new StoreFile(dataFolder);
        using var window = new GameWindow(GameApp.Info.ProductName);
        assets.SetDisplayScale(window.Scale);
        var platform = window.CreatePlatform(Path.GetFullPath(dataFolder));
        var app = GameApp.Info with { IsDebugBuild = IsDebugBuild };
        using var world = new World(new WorldSetup(app, platform, scenes) { StoreFile = store, Assets = assets });
        Log.Info($"{GameApp.Info.ProductName} {GameApp.Info.Version}, drawing with {window.SurfaceName}");
        world.Scenes.Load(scene);
        window.SetIcon(icon);
        window.Run(world);
    }
}
