using Mossgrip.Core.Localization;
using Mossgrip.Core.Tables;
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Settings;

/// <summary>
/// Asks the player to accept the terms, and opens their pages: a deployment's own, or else those that ship with the game
/// in the language of its texts.
/// </summary>
public sealed class LicencePopupController : PopUpController
{
    /// <summary>The store holds 1 under this key once the terms are accepted.</summary>
    public const string AcceptedKey = "licenseAccept";

    /// <summary>Below the content folder, as <c>terms.en.html</c>, <c>privacy.ru.html</c> and so on.</summary>
    public const string ShippedPagesFolder = "Legal";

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
        termsUrl = FirstOf(given.Key, gameConfigManager.termsUrl, ShippedPage("terms"));
        privacyUrl = FirstOf(given.Value, gameConfigManager.privacyUrl, ShippedPage("privacy"));
        termsButton?.SetActive(termsUrl.Length > 0);
        privacyButton?.SetActive(privacyUrl.Length > 0);
    }

    /// <summary>The address of a page that ships with the game, or none where the content lacks it.</summary>
    public static string ShippedPage(string name)
    {
        var language = LocalizeManager.Instance?.currentLanguage ?? LocalizeManager.English;
        var path = World.Current.Assets.PathOf($"{ShippedPagesFolder}/{name}.{language}.html");
        return File.Exists(path) ? new Uri(path).AbsoluteUri : "";
    }

    public void OnTerm() => Browser.Open(termsUrl);

    public void OnPrivacy() => Browser.Open(privacyUrl);

    private static string FirstOf(params string?[] addresses) => addresses.FirstOrDefault(address => !string.IsNullOrEmpty(address)) ?? "";

    public override void OnClose()
    {
        World.Store.Set(AcceptedKey, 1);
        base.OnClose();
    }
}
