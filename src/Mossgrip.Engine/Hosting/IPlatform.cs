namespace Mossgrip.Engine.Hosting;

/// <summary>What the engine needs of the operating system.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }

    /// <summary>The folder for everything that the program keeps between runs.</summary>
    string DataFolder { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    bool IsPointerVisible { get; set; }

    /// <summary>Shows a page in the browser. Call it through <see cref="Browser"/>, which checks the address.</summary>
    void OpenUrl(Uri url);
}
