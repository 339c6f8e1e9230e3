using Mossgrip.Core.Tables;
using Mossgrip.Game.Settings;

namespace Mossgrip.Game.Startup;

/// <summary>The picture that covers the start. It asks for the terms until they are accepted.</summary>
public sealed class MainMenuPopup : PopUpController, IListener<UpdateCongigLoadingProgressMsg>
{
    private const float HiddenScale = 0.01f;
    private const float ShrinkSeconds = 0.2f;
    private const float HideSeconds = 0.1f;

    /// <summary>A start that is over sooner says nothing of loading: the words would only flash by.</summary>
    private const float PatienceSeconds = 1;

    [Inject] public PopUpManager PopUpManager = null!;
    public Node contentPopUp = null!;
    public Button buttonPlay = null!;

    /// <summary>Stands in the button's place until there is a game to play, unless it is the player who is waited for.</summary>
    public Node waiting = null!;

    public float progress;

    private float openedAt;

    public void Play()
    {
        OnClose();
        Transmitter.Send(new MapCatShowMsg());
    }

    public void Handle(UpdateCongigLoadingProgressMsg ev) => progress = ev.progress;

    public override void StartHide() => contentPopUp.ScaleTo(HiddenScale, ShrinkSeconds).Eased(Ease.OutBack);

    public override float GetHideInterval() => HideSeconds;

    protected override void OnFirstFrame()
    {
        openedAt = Time.Seconds;
        if (World.Store.GetInt(LicencePopupController.AcceptedKey) != 1)
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.License) { popUpData = new Pair<string, string>("", "") });
        }
    }

    // Late, so that a menu which is closed in the game's first frame does not flash its button.
    protected override void OnLateFrame()
    {
        if (initialShowRequest is { isClosed: true })
        {
            return;
        }

        var isStarting = World.Scenes.ActiveName == UpdateSceneManager.SceneName;
        buttonPlay.Node.SetActive(!isStarting);
        waiting.SetActive(isStarting && Time.Seconds - openedAt > PatienceSeconds && !PopUpManager.IsOpenOn(PopUpLayer.Alert));
    }
}
