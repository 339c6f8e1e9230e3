namespace Mossgrip.Game.Startup;

/// <summary>Offers a newer version. It stays open behind the store's page, so that the player can still say no.</summary>
public sealed class RecomenededUpdatePopUpController : PopUpAnimatedController
{
    public Button buttonYes = null!;
    public Button buttonNo = null!;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        buttonYes.Clicked += OnButtonYes;
        buttonNo.Clicked += OnButtonNo;
    }

    private void OnButtonYes() => Transmitter.Send(new UpdateAppInStoreMsg());

    private void OnButtonNo()
    {
        // The terms may lie underneath, and the second half of a double click must not accept them unseen.
        Ui.Sheet(Color.Clear).Under(Node.Parent!).Destroy(afterSeconds: GetHideInterval());
        OnClose();
        Transmitter.Send(new NoUpdateAppInStoreMsg());
    }
}
