using Mossgrip.Core.Tables;
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Settings;

/// <summary>Asks the player to accept the terms, and opens their pages.</summary>
public sealed class LicencePopupController : PopUpController
{
    /// <summary>The store holds 1 under this key once the terms are accepted.</summary>
    public const string AcceptedKey = "licenseAccept";

    [Inject] public GameConfigManager gameConfigManager = null!;
    public Label? content;
    public Node? termsButton;
    public Node? privacyButton;
    public string termsUrl = "";
    public string privacyUrl = "";

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        var given = request.popUpData as Pair<string, string>? ?? default;
        termsUrl = string.IsNullOrEmpty(given.Key) ? gameConfigManager.termsUrl : given.Key;
        privacyUrl = string.IsNullOrEmpty(given.Value) ? gameConfigManager.privacyUrl : given.Value;
        termsButton?.SetActive(termsUrl.Length > 0);
        privacyButton?.SetActive(privacyUrl.Length > 0);
    }

    public void OnTerm() => Browser.Open(termsUrl);

    public void OnPrivacy() => Browser.Open(privacyUrl);

    public override void OnClose()
    {
        World.Store.Set(AcceptedKey, 1);
        base.OnClose();
    }
}
