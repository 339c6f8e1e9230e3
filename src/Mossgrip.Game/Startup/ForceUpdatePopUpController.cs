namespace Mossgrip.Game.Startup;

/// <summary>Tells the player that this version is too old. The store is the only way on.</summary>
public sealed class ForceUpdatePopUpController : PopUpAnimatedController
{
    public Button buttonUpdate = null!;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        buttonUpdate.Clicked += OnButtonUpdate;
    }

    private void OnButtonUpdate() => Transmitter.Send(new UpdateAppInStoreMsg());
}
