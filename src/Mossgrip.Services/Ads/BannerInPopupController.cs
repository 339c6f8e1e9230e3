/*
 * Polls the open dialogs once per frame and sends ShowBannerAdMsg only when the answer differs
 * from the last one, so listeners get one message per change, not one per frame.
 */
namespace Mossgrip.Services.Ads;

/// <summary>Asks for the banner while a dialog other than the main menu is open.</summary>
[AutoBind]
public sealed class BannerInPopupController : Component
{
    [Inject] public PopUpManager PopUpManager = null!;

    /// <summary>
    /// Starts false, so nothing is sent before the first such dialog opens.
    /// </summary>
    private bool showedBanner;

    public bool IsShowingPopup() => PopUpManager.IsOpenOn(PopUpLayer.Default);

    public bool IsShowingPopup(Func<ShowPopUpMsg, bool> condition) => PopUpManager.AnyOpen(condition, static (open, test) => test(open));

    protected override void OnFrame()
    {
        var wanted = IsShowingPopup(static open => open is { popUpLayer: PopUpLayer.Default, PopUpType: not PopUpType.MainMenu });
        if (wanted != showedBanner)
        {
            Transmitter.Send(new ShowBannerAdMsg { show = wanted, type = wanted ? ShowBannerAdMsg.Type.Top : ShowBannerAdMsg.Type.Bottom });
            Log.Warning(wanted ? "ShowBanner" : "HideBanner");
            showedBanner = wanted;
        }
    }
}
