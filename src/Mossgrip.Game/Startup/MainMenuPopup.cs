using Mossgrip.Core.Tables;
using Mossgrip.Game.Settings;

namespace Mossgrip.Game.Startup;

/// <summary>The picture that covers the start. It asks for the terms until they are accepted.</summary>
public sealed class MainMenuPopup : PopUpController, IListener<UpdateCongigLoadingProgressMsg>
{
    private const float HiddenScale = 0.01f;
    private const float ShrinkSeconds = 0.2f;
    private const float HideSeconds = 0.1f;

    [Inject] public PopUpManager PopUpManager = null!;
    public Node contentPopUp = null!;
    public Image backdrop = null!;
    public Button buttonPlay = null!;

    /// <summary>Stands in the button's place until there is a game to play, unless it is the player who is waited for.</summary>
    public Node waiting = null!;

    public float progress;

    public void Play()
    {
        OnClose();
        Transmitter.Send(new MapCatShowMsg());
    }

    public void Handle(UpdateCongigLoadingProgressMsg ev) => progress = ev.progress;

    public override void StartHide()
    {
        contentPopUp.ScaleTo(HiddenScale, ShrinkSeconds).Eased(Ease.OutBack);
        backdrop.FadeTo(0, HideSeconds);
    }

    public override float GetHideInterval() => HideSeconds;

    protected override void OnFirstFrame()
    {
        OnFrame();
        if (World.Store.GetInt(LicencePopupController.AcceptedKey) != 1)
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.License) { popUpData = new Pair<string, string>("", "") });
        }
    }

    protected override void OnFrame()
    {
        var isStarting = World.Scenes.ActiveName == UpdateSceneManager.SceneName;
        buttonPlay.Node.SetActive(!isStarting);
        waiting.SetActive(isStarting && !PopUpManager.IsOpenOn(PopUpLayer.Alert));
    }
}
