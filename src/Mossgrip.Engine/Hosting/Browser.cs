namespace Mossgrip.Engine.Hosting;

/// <summary>Opens web pages, and nothing else, in the system's browser.</summary>
public static class Browser
{
    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Info("No address is set for this page.");
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var url) && (url.Scheme == Uri.UriSchemeHttps || url.Scheme == Uri.UriSchemeHttp))
        {
            World.Current.Platform.OpenUrl(url);
        }
        else
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
        }
    }
}
