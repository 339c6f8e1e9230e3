/*
 * Holds the configuration records and ties each to its template, local path and server path by the
 * name of its field. OnCreate sets the templates and OnFirstFrame resolves them, so a download has
 * to start after both. RecordOf and SetRecord lead from a key to a record and from a record back
 * to its field, for the download as well as the export. The client seed, held in memory and in the
 * store, picks the test group and decides who sees the update pop-ups.
 */
using Mossgrip.Core.Tables;
using Mossgrip.Engine.Records;
using Mossgrip.Services.Web;

namespace Mossgrip.Services.Configuration;

/// <summary>Holds the configuration records, the paths of their files, and the client seed that picks a player's test group.</summary>
[AutoBind]
public sealed partial class RemoteConfigManager : Component
{
    public const string CLIENT_SEED_RANDOM_VALUE = "CLIENT_SEED_RANDOM_VALUE";
    public const string ExportFolder = "ConfigsFromEditor";

    private const int HighestSeed = 100;
    /// <summary>
    /// Widens both ends a little, so that a whole seed equal to a float bound counts as inside.
    /// </summary>
    private const float RangeTolerance = 0.0001f;

    private static readonly WorldLocal<int> clientSeed = new(() => 0);

    [Inject] public BuildInfo BuildInfo = null!;
    [Inject] public NetworkManager NetworkManager = null!;
    public int clientSeedViewer;

    public string hashes = "";
    public ABGroupsList abGroups = new();
    public AppConfig appConfig = new();
    public VersionConfig versionConfig = new();
    public OffersRemoteConfig abOfferConfig = new();
    public StoresLinksConfig storesLinksConfig = new();

    // Each by the name of the field that the file fills.
    public GenericDictionary<string, string> pathTemplates = new();
    public GenericDictionary<string, string> localPaths = new();
    public GenericDictionary<string, string> serverPaths = new();

    private static Random Rand => World.Current.Random;

    /// <summary>A number from 1 to 100, drawn once for an installation.</summary>
    public static int GetClientSeed()
    {
        // Looks in memory first, then in the store, and draws a number only when neither holds one
        // from 1 to 100. Memory starts at 0, which is no seed, so the first call goes to the
        // store.
        if (!IsSeed(clientSeed.Value))
        {
            var stored = World.Current.Store.GetInt(CLIENT_SEED_RANDOM_VALUE);
            // The remainder is 0 to 99, so adding 1 gives 1 to 100: a draw of 250 becomes 51. A
            // stored seed takes the same way, which copies it into memory.
            SetForceClientSeed(IsSeed(stored) ? stored : Rand.Next() % HighestSeed + 1);
        }

        return clientSeed.Value;

        static bool IsSeed(int value) => value is >= 1 and <= HighestSeed;
    }

    /// <summary>
    /// Sets memory and store together without a range check. A value such as 0 or 101 is no seed to
    /// GetClientSeed, which draws a new one at its next call.
    /// </summary>
    public static void SetForceClientSeed(int seed) => World.Current.Store.Set(CLIENT_SEED_RANDOM_VALUE, clientSeed.Value = seed);

    /// <summary>
    /// For the range 1 to 50, seed 50 is inside because 50 is less than 50.0001, and 51 is outside.
    /// </summary>
    public static bool IsSeedInRange(int seed, float x, float y) => x - RangeTolerance < seed && seed < y + RangeTolerance;

    public bool NeedShowPopUpForcedUpdate() => HoldsClientSeed(versionConfig.showPopUpForcedUpdate);

    public bool NeedShowPopUpRecomendedUpdate() => HoldsClientSeed(versionConfig.showPopUpRecomendedUpdate);

    /// <summary>Writes the records below <see cref="ExportFolder"/> in the data folder, laid out as on the server.</summary>
    /// <returns>Whether every file was written.</returns>
    public bool SaveAllToPersistentData()
    {
        // A fresh table, so filling in the group and adding a file below leave localPaths as it
        // is.
        var paths = LocalPaths();
        BuildInfo.SubstituteVariableToPath("AB", abGroups.GetABGroupName(GetClientSeed()), paths);
        // This record has no template, so its path is added by hand for the export.
        paths[nameof(storesLinksConfig)] = "storesLinksConfig.json";
        // All stops at the first file that fails, and those after it are not written.
        return paths.All(file => FileSystemWraper.Save(TextOf(file.Key), ExportFolder, file.Value));

        // The hashes are already text and are written as they are; the other records become JSON.
        string TextOf(string key) => RecordOf(key) as string ?? RecordJson.Write(RecordOf(key), indented: true);
    }

    protected override void OnCreate() => pathTemplates = new()
    {
        [nameof(hashes)] = "[Store]/[Version]/hashes.json",
        [nameof(abGroups)] = "[Store]/[Version]/abGroups.json",
        [nameof(appConfig)] = "[Store]/appConfig.json",
        [nameof(versionConfig)] = "[Store]/[Version]/versionConfig.json",
        [nameof(abOfferConfig)] = "[Store]/[Version]/ABTesting/abOfferConfig_[AB].json",
    };

    protected override void OnFirstFrame()
    {
        clientSeedViewer = GetClientSeed();
        localPaths = LocalPaths();
        // BuildInfo.server is set by the LocalPaths call above, so that call has to come first.
        // Both tables still hold [AB] here, until ChooseGroup fills it in.
        serverPaths = [.. localPaths.Select(file => KeyValuePair.Create(file.Key, BuildInfo.server + file.Value))];
    }

    private static bool HoldsClientSeed(Vector2 range) => IsSeedInRange(GetClientSeed(), range.X, range.Y);

    private GenericDictionary<string, string> LocalPaths()
    {
        BuildInfo.EvaluateSimpleVariables();
        return [.. pathTemplates.Select(file => KeyValuePair.Create(file.Key, BuildInfo.SubstituteVariable(file.Value)))];
    }

    /// <summary>
    /// A new downloaded record needs an arm here, a case in SetRecord and a template; without the
    /// arm its key would lead to storesLinksConfig.
    /// </summary>
    private object RecordOf(string key) => key switch
    {
        nameof(hashes) => hashes,
        nameof(abGroups) => abGroups,
        nameof(appConfig) => appConfig,
        nameof(versionConfig) => versionConfig,
        nameof(abOfferConfig) => abOfferConfig,
        _ => storesLinksConfig,
    };

    /// <summary>
    /// The type of the record picks the field, so each downloaded record needs a type of its own,
    /// and plain text means the hashes. A type without a case changes nothing.
    /// </summary>
    private void SetRecord(object record)
    {
        switch (record)
        {
            case string text: hashes = text; break;
            case ABGroupsList groups: abGroups = groups; break;
            case AppConfig app: appConfig = app; break;
            case VersionConfig version: versionConfig = version; break;
            case OffersRemoteConfig offers: abOfferConfig = offers; break;
        }
    }
}
