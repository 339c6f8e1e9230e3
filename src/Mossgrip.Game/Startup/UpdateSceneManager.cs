using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Startup;

/// <summary>Drives the start: the main menu, the configuration, an update prompt if one is due, and then the game's scene.</summary>
[AutoBind]
public sealed class UpdateSceneManager(string gameScene) : Component, IListener<UpdateAppInStoreMsg>, IListener<NoUpdateAppInStoreMsg>
{
    /// <summary>The scene in which the start takes place.</summary>
    public const string SceneName = "Update";

    private const float StartedPercent = 5;
    private const float ConfiguredPercent = 10;
    private const float LoadingPercent = 50;

    [Inject] public RemoteConfigManager RemoteConfigManager = null!;
    [Inject] public BuildInfo BuildInfo = null!;

    /// <summary>Scales the progress that is sent while the game's scene loads.</summary>
    public float progressPartPercent = 30;

    /// <summary>None when the start was offline.</summary>
    public ShowPopUpMsg? openMainMenuRequest;

    public void OnConfigLoadingComplete(bool success)
    {
        SendProgress(ConfiguredPercent);
        if (success && World.Platform.IsNetworkReachable && DuePrompt() is { } prompt)
        {
            Transmitter.Send(new ShowPopUpMsg(prompt));
        }
        else
        {
            ContinueLoading();
        }
    }

    public void ContinueLoading()
    {
        SendProgress(LoadingPercent);
        StartRoutine(LoadGame());
    }

    public void Handle(UpdateAppInStoreMsg ev)
    {
        var link = RemoteConfigManager.storesLinksConfig.GetStoreLinkForUpdate(BuildInfo.store);
        Log.Info($"[BREADCRUMBS] Open Store Url = {link}");
        Browser.Open(link);
    }

    public void Handle(NoUpdateAppInStoreMsg ev) => ContinueLoading();

    // It has to outlive its scene to close the main menu over the next one.
    protected override void OnCreate() => World.Scenes.Keep(Node);

    protected override void OnFirstFrame()
    {
        SendProgress(StartedPercent);
        if (!World.Platform.IsNetworkReachable)
        {
            ContinueLoading();
            return;
        }

        Transmitter.Send(openMainMenuRequest = new ShowPopUpMsg(PopUpType.MainMenu));
        StartRoutine(LoadConfiguration());
    }

    private static void SendProgress(float percent) => Transmitter.Send(new UpdateCongigLoadingProgressMsg { progress = percent });

    private PopUpType? DuePrompt() =>
        RemoteConfigManager.NeedShowPopUpForcedUpdate() ? PopUpType.ForceUpdate
        : RemoteConfigManager.NeedShowPopUpRecomendedUpdate() ? PopUpType.RecomendedUpdate
        : null;

    private IEnumerable<Wait> LoadConfiguration()
    {
        // The manager works out its paths in its own first frame.
        yield return Wait.NextFrame;
        RemoteConfigManager.LoadAllConfigs(OnConfigLoadingComplete);
    }

    private IEnumerable<Wait> LoadGame()
    {
        var load = World.Scenes.LoadAsync(gameScene);
        while (!load.IsDone)
        {
            SendProgress(LoadingPercent + load.Progress * progressPartPercent / LoadingPercent);
            yield return Wait.NextFrame;
        }

        if (openMainMenuRequest is not null)
        {
            Transmitter.Send(new ClosePopUpMsg { request = openMainMenuRequest });
        }
    }
}
