using System.Text.Json;
using Mossgrip.Engine.Records;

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
    public string termsUrl = "";
    public string privacyUrl = "";
    public string chatUrl = "";
    public string chatToken = "";
    public string chatAttachmentToken = "";
    public string chatIconUrl = "";
    public List<TesterDevice> testerDevices = [];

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
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
            {
                throw new InvalidDataException($"The settings file {file} cannot be read: {exception.Message}", exception);
            }
        }

        return settings;
    }
}
