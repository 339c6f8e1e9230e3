using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Configuration;

/// <summary>The game's pages in the stores and on its maker's site. It is part of the build, and never downloaded.</summary>
public sealed class StoresLinksConfig
{
    /// <summary>Stands for a store that has no page yet. It is not a web address, so it is never opened.</summary>
    private const string Placeholder = "www";

    public string privacyUrl;
    public string termsUrl;
    public GenericDictionary<StoreType, string> updateLinks;
    public GenericDictionary<StoreType, string> rateUsLinks;

    public StoresLinksConfig()
        : this("", "", "")
    {
    }

    /// <summary>Each site is given as any address on it; an empty one leaves its pages empty.</summary>
    public StoresLinksConfig(string makerSite, string storeSite, string appIdentifier)
    {
        privacyUrl = Page(makerSite, "/terms/privacy_moss_grip.html");
        termsUrl = Page(makerSite, "/terms/moss_grip.html");
        var details = DetailsPage(storeSite, appIdentifier);
        (updateLinks, rateUsLinks) = (Links(details), Links(details));
    }

    public static string DetailsPage(string storeSite, string appIdentifier) => Page(storeSite, $"/store/apps/details?id={appIdentifier}");

    public string GetStoreLinkForUpdate(StoreType store) => updateLinks[store];

    private static string Page(string site, string path) =>
        Uri.TryCreate(site, UriKind.Absolute, out var address) ? address.GetLeftPart(UriPartial.Authority) + path : "";

    private static GenericDictionary<StoreType, string> Links(string details) =>
        [.. Enum.GetValues<StoreType>().Select(store => KeyValuePair.Create(store, store == StoreType.google ? details : Placeholder))];
}
