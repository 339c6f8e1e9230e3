/*
 * Answers the engine's requests to the operating system through SDL and .NET. The device facts and
 * the data folder are fixed at construction, while network, clipboard and pointer state are looked
 * up at each use.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Desktop;

/// <summary>The operating system, through SDL.</summary>
internal sealed unsafe class DesktopPlatform(string dataFolder, int maxTextureSize) : IPlatform
{
    public DeviceInfo Device { get; } = new(
        SDL_GetPlatform() ?? "", Environment.MachineName, RuntimeInformation.OSDescription, Environment.UserName, Language())
    {
        SystemMemoryMegabytes = SDL_GetSystemRAM(),
        MaxTextureSize = maxTextureSize,
    };

    public string DataFolder { get; } = dataFolder;

    /// <summary>Loopback counts: a server on this machine can be reached, and any other fails quickly without a route.</summary>
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable()
        || NetworkInterface.GetAllNetworkInterfaces().Any(card => card.OperationalStatus != OperationalStatus.Down);

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public bool IsPointerVisible { get => SDL_CursorVisible(); set => _ = value ? SDL_ShowCursor() : SDL_HideCursor(); }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; the default option would
    /// give an empty string, making the result relative to the working directory. Nothing is
    /// created here.
    /// </summary>
    public static string DefaultDataFolder(string productName) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), productName);

    public void OpenUrl(Uri url)
    {
        // A failure is only logged, so the caller goes on without learning of it.
        if (!SDL_OpenURL(url.AbsoluteUri))
        {
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
        }
    }

    private static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The list is in order of preference, so the first entry is the user's favourite. Its
        // language is copied into a managed string before the list is freed, as the pointer is
        // invalid afterwards. An empty or failed lookup gives null, which becomes "en".
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
