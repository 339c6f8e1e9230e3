using Mossgrip.Core.Messaging;
using Mossgrip.Core.Sound;

namespace Mossgrip.Core.Popups;

/// <summary>The base of every popup. It reads its data in <see cref="Init"/> and closes itself with <see cref="OnClose"/>.</summary>
public class PopUpController : Component
{
    [Inject] public GameSoundManager? GameSoundManager;
    public Button? buttonClose;
    public PopUpLayer preferedPopUpLayer;
    public ESoundType soundShow = ESoundType.PopupShow;
    public ShowPopUpMsg? initialShowRequest;

    public void Initialize(ShowPopUpMsg request)
    {
        buttonClose?.Clicked += OnClose;
        initialShowRequest = request;
        Init(request);
    }

    public virtual void StartShow()
    {
    }

    public virtual void StartHide()
    {
    }

    /// <summary>The seconds that the popup needs to hide before it is destroyed.</summary>
    public virtual float GetHideInterval() => 0.01f;

    public virtual void Init(ShowPopUpMsg request) => GameSoundManager?.PlaySound(soundShow);

    public virtual void OnClose()
    {
        if (initialShowRequest is { } request)
        {
            request.closeCallback?.Invoke(0);
            Transmitter.Send(new ClosePopUpMsg { request = request });
        }
    }
}
