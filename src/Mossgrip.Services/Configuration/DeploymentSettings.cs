/*
 * Builds one settings object out of a sequence of JSON files. Load starts from the field defaults
 * and reads each file into the same instance, so a later file wins key by key and no files at all
 * gives the defaults. CheckAddresses then tests the result, and its complaint takes the same way
 * out as a file that cannot be read or parsed.
 */
using System.Text.Json;
using Mossgrip.Engine.Records;
using Mossgrip.Engine.Web;

namespace Mossgrip.Services.Configuration;

/// <summary>What a deployment sets, as settings.json holds it. An empty address switches its feature off.</summary>
public sealed class DeploymentSettings
{
    public const string FileName = "settings.json";

    public string configServer = "";
    public string remoteValuesUrl = "";
    public string registerUrl = "";
    public string logEventUrl = "";
    public string reviewUrl = "";
    public string gameServerUrl = "";
    public string gameServerSecret = "";
    public string storeUrl = "";
    public string termsUrl = "";
    public string privacyUrl = "";
    public string chatUrl = "";
    public string chatToken = "";
    public string chatAttachmentToken = "";
    public string chatIconUrl = "";
    public string panelCode = "#qvorez";
    public string translatorUrl = "";
    public List<TesterDevice> testerDevices = [];
    public bool servicePanel;
    public bool seedPanel;
    public bool webPanel;

    /// <summary>Reads the files in order; each overrides the keys that it names.</summary>
    /// <exception cref="InvalidDataException">One cannot be read; the message says which and why.</exception>
    public static DeploymentSettings Load(params IEnumerable<string> files)
    {
        var settings = new DeploymentSettings();
        foreach (var file in files)
        {
            try
            {
                RecordJson.ReadInto(File.ReadAllText(file), settings);
                // Checked after each file rather than once at the end, so that the message names
                // the file that brought the bad address.
                settings.CheckAddresses();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
            {
                throw new InvalidDataException($"The settings file {file} cannot be read: {exception.Message}", exception);
            }
        }

        return settings;
    }

    private void CheckAddresses()
    {
        // Fields are picked by name: a new address field is checked only if its name ends in
        // "Url", as configServer alone is listed by hand.
        foreach (var field in GetType().GetFields())
        {
            var isAddress = field.Name == nameof(configServer) || field.Name.EndsWith("Url", StringComparison.Ordinal);
            // An empty address passes, since it means that the feature is off.
            if (isAddress && field.GetValue(this) is string { Length: > 0 } address && !Http.Accepts(address))
            {
                // Thrown as a JsonException so that the filter in Load catches it and adds the
                // file's name.
                throw new JsonException($"{field.Name} must be an https address, or an http one on this machine, with no login.");
            }
        }
    }
}
