/*
 * Describes the scene without building it: Create returns its name, its look and two functions,
 * and the nodes are made when Build is called. Preload is kept apart from Build so that
 * UpdateScene can run it early, while the configuration loads.
 */
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Ads;
using Mossgrip.Game.Cheats;
using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.Map;
using Mossgrip.Game.Offers;
using Mossgrip.Game.Review;
using Mossgrip.Game.Shop;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Scenes;

/// <summary>The scene "Game": the levels, the map and all that surrounds them.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static Scene Create(DeploymentSettings settings) => new(Name, () => Build(settings))
    {
        CameraPosition = new Vector2(0, 1),
        Background = Palette.Cream,
        Preload = () =>
        {
            // Needs a current world, since the map's pictures come from its assets.
            LevelTemplates.Preload();
            MapTemplates.Preload(World.Current.Assets);
        },
    };

    /// <summary>
    /// AutoChildRegistrator is already on the node when the services are created and added by the
    /// second With. They in turn are created before the service panel, the map's pools and the
    /// level.
    /// </summary>
    private static Node Build(DeploymentSettings settings) => new Node("Scene").With(
        new Node("Services").With(new AutoChildRegistrator()).With(
            DiagnosticServices.ForTheGameScene(),
            AdTemplates.Glue(),
            ShopTemplates.Services(),
            new Node("Levels").With(new CatHiddenManager()),
            OfferCatalogue.Manager(settings),
            ReviewTemplates.Managers(settings)),
        CheatTemplates.ServicePanel(settings.servicePanel),
        MapTemplates.Pools(),
        LevelTemplates.Level(),
        Sparkles.Controller());
}
