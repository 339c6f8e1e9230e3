namespace Mossgrip.Engine.Hosting;

/// <summary>The platform of a world without a window: tools, benchmarks and tests.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public DeviceInfo Device { get; set; } = new("Headless", "headless", "headless", "player", "en");
    public string DataFolder { get; } = dataFolder;
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public bool IsPointerVisible { get; set; } = true;
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url.AbsoluteUri);
}
