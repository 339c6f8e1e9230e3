namespace Mossgrip.Services.Configuration;

/// <summary>An endpoint's live address, and one on a developer's machine for the authors' tools to use instead while <c>localcInEditor</c> is set; the game's own endpoints clear it.</summary>
public sealed class ConfigUrl
{
    private const string DevelopmentScript = "http://localhost/mossgrip/index.php";

    public string localUrl = DevelopmentScript;
    public string serverUrl = DevelopmentScript;
    public bool localcInEditor = true;

    /// <summary>The address to use; empty when the feature is switched off.</summary>
    public string GetUrl() => localcInEditor && World.Current.App.IsEditor ? localUrl : serverUrl;
}
