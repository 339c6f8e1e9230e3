/*
 * Collects the device's id, model and language and the app's name when it is constructed, and
 * ToQuery appends them to an address as query parameters. CasualAnaliticsManager.Register uses it
 * for its first call.
 */
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Services.Analytics.CasualAnalitics;

/// <summary>How a device introduces itself to the statistics server.</summary>
public sealed class RegisterRequest(string app)
{
    /// <summary>
    /// Keys are two-letter language codes, values the names that are sent.
    /// </summary>
    private static readonly Dictionary<string, string> LanguageNames = new()
    {
        ["ar"] = "Arabic",
        ["be"] = "Belarusian",
        ["cs"] = "Czech",
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["zh"] = "Chinese",
    };

    public string device_id = DeviceId.Value;
    public string device_model = World.Current.Platform.Device.Model;
    /// <summary>
    /// A code outside the table is sent as "Unknown": "de" gives "German", but "fi" gives
    /// "Unknown".
    /// </summary>
    public string lang = LanguageNames.GetValueOrDefault(World.Current.Platform.Device.Language, "Unknown");
    public string app = app;

    public string ToQuery(string address) =>
        StatQuery.Build(address, ("device_id", device_id), ("device_model", device_model), ("lang", lang), ("app", app));
}
