/*
 * Turns path templates such as "[Store]/[Version]/hashes.json" into paths in two stages. OnCreate
 * fills the address table, which EvaluateSimpleVariables needs when it builds the variable map
 * that SubstituteVariable applies. The test group is known only later, so [AB] stays in the paths
 * until SetAndApplyABGroupVariable replaces it in place.
 */
using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Configuration;

/// <summary>What the build is made for, and the variables that turn a path template into a path.</summary>
/// <param name="configServer">The scheme and host of the configuration server; empty when there is none.</param>
[AutoBind]
public sealed class BuildInfo(string configServer) : Component
{
    private const string Undetected = "will be detected in runtime";
    private const string GroupVariable = "AB";

    /// <summary>
    /// The last dot-separated part of the identifier: "com.studio.game" gives "game".
    /// </summary>
    private static readonly WorldLocal<string> appId =
        new(() => World.Current.App.Identifier is { Length: > 0 } identifier ? identifier.Split('.')[^1] : "UnknownApplication");

    public ServerType selectedServer;
    public StoreType store;
    public string server = Undetected;
    public string version = Undetected;
    public string platform = Undetected;
    public string abTestingGroup = Undetected;
    public string appIdViewer = Undetected;
    public GenericDictionary<ServerType, string> serverAdressMap = new();
    public GenericDictionary<string, string> varValueMap = new();

    public bool HasServer => configServer.Length > 0;

    public static string GetAppId() => appId.Value;

    /// <summary>
    /// Builds a new map each time, so an AB value set earlier is gone and SubstituteVariable then
    /// leaves [AB] as it stands. The caller gets the map that the field holds, not a copy.
    /// </summary>
    public GenericDictionary<string, string> EvaluateSimpleVariables()
    {
        (version, platform) = (World.App.Version, World.Platform.Device.PlatformName);
        (server, appIdViewer) = (serverAdressMap[selectedServer], GetAppId());
        return varValueMap = new()
        {
            ["Server"] = server,
            ["Version"] = version,
            ["Platform"] = platform,
            ["Store"] = store.ToString(),
            ["AppId"] = GetAppId(),
        };
    }

    /// <summary>Replaces every known variable, written in square brackets, by its value.</summary>
    public string SubstituteVariable(string template) =>
        varValueMap.Aggregate(template, (text, variable) => text.Replace($"[{variable.Key}]", variable.Value));

    /// <summary>
    /// Called once for each path table, with the group escaped for server paths and then plain for
    /// local ones; the field and the map keep the value of the last call.
    /// </summary>
    public void SetAndApplyABGroupVariable(GenericDictionary<string, string> paths, string group)
    {
        varValueMap[GroupVariable] = abTestingGroup = group;
        SubstituteVariableToPath(GroupVariable, group, paths);
    }

    public void SubstituteVariableToPath(string name, string value, GenericDictionary<string, string> paths)
    {
        // ToList takes a snapshot, because the loop assigns to the dictionary that it walks.
        foreach (var (key, path) in paths.ToList())
        {
            paths[key] = path.Replace($"[{name}]", value);
        }
    }

    protected override void OnCreate() => serverAdressMap = new()
    {
        [ServerType.Prod] = Base("prod"),
        [ServerType.Preprod] = Base("preprod"),
        [ServerType.Dev] = Base("dev"),
        [ServerType.Harbor] = Base("harbor"),
        [ServerType.Meadow] = Base("meadow"),
        [ServerType.Localhost] = "localhost",
    };

    /// <summary>
    /// A file's path is appended directly to this text, so it has to end in a slash.
    /// </summary>
    private string Base(string folder) => $"{configServer.TrimEnd('/')}/AppConfigs/{GetAppId()}/{folder}/";
}
