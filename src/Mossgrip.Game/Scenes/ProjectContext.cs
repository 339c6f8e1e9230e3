/*
 * Builds the tree of shared services that GameApp passes to the scene catalogue. DI is on the root
 * before the services are created, and these follow in the order of the arguments, with the popups
 * after the user, the texts and the configuration.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.User;
using Mossgrip.Game.Ads;
using Mossgrip.Game.Startup;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Scenes;

/// <summary>The services that live for the whole run, whichever scene is loaded. They are created in this order.</summary>
public static class ProjectContext
{
    private const float AutosaveSeconds = 10;

    /// <summary>
    /// The order decides which layer covers which. A layer left out here gets no node and no entry
    /// in layersMap.
    /// </summary>
    private static readonly PopUpLayer[] LayersBackToFront =
        [PopUpLayer.GamePlay, PopUpLayer.GamePlayOver, PopUpLayer.Default, PopUpLayer.Info, PopUpLayer.Alert, PopUpLayer.Alter];

    public static Node Build(DeploymentSettings settings) => new Node("ProjectContext").With(new DI()).With(
        DiagnosticServices.ForTheRun(settings),
        new Node("User").With(new UserManager { savePeriod = AutosaveSeconds }),
        new Node("Texts").With(new LocalizeManager()),
        ConfigurationServices.Build(settings),
        Sounds.Manager(),
        Popups(),
        AdTemplates.Services());

    private static Node Popups()
    {
        var manager = new PopUpManager();
        // Select is lazy: each node is created and entered in layersMap as With walks the
        // sequence, so the tree and the map share it. Walking it twice would make a second set and
        // point the map there.
        return Ui.Canvas("PopUpManager", CanvasOrder.Popups)
            .With(manager, new PopUpAssetManager { popupPrefabMap = PopupTable.Create() }, new PopUpQueuesManager())
            .With(LayersBackToFront.Select(layer => manager.layersMap[layer] = new Node(layer.ToString()).Stretched()));
    }
}
