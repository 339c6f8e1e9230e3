namespace Mossgrip.Services.Configuration;

/// <summary>An endpoint's live address, and the one on a developer's machine that the authors' tools use instead.</summary>
public sealed class ConfigUrl
{
    private const string DevelopmentScript = "http://localhost/mossgrip/index.php";

    public string localUrl = DevelopmentScript;
    public string serverUrl = DevelopmentScript;
    public bool localcInEditor = true;

    /// <summary>The address to use; empty when the feature is switched off.</summary>
    public string GetUrl() => localcInEditor && World.Current.App.IsEditor ? localUrl : serverUrl;
}
