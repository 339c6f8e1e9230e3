/*
 * Runs a chain of callbacks that ends in an announcement: set the defaults, fetch and activate,
 * fetch and activate again, then set HasAnnounced and send FirebaseRemoteConfigRecivedMsg. The
 * first frame starts the chain, and so does a FirebaseReadyMsg, so listeners can hear the
 * announcement more than once. A fetch that fails ends the chain where it stands, with no retry.
 * Typed reads stand apart from the chain and go straight to the service, whether or not it has
 * run.
 */
namespace Mossgrip.Services.RemoteValues;

/// <summary>Fetches the remote values, announces them, and answers typed reads, each with its caller's own default.</summary>
[AutoBind]
public sealed class FBRemoteConfig(IRemoteValueService service) : Component, IListener<FirebaseReadyMsg>
{
    public List<FBRemoteConfigDefault> defaultValues = [];

    /// <summary>The service once the start sequence has run; nothing is fetched before.</summary>
    public IRemoteValueService? app;

    /// <summary>Never stays on: reads always go to the service.</summary>
    public bool testModeInEditor;

    /// <summary>For listeners that came to life too late to hear the announcement.</summary>
    public bool HasAnnounced { get; private set; }

    /// <summary>
    /// The cast keeps the low 32 bits and does not throw: 4294967297 reads as 1.
    /// </summary>
    public int GetValueInt(string key, int defaultValue) => Read(key, defaultValue, static (from, name) => unchecked((int)from.GetLong(name)));

    public string GetValueString(string key, string defaultValue) => Read(key, defaultValue, static (from, name) => from.GetString(name));

    public bool GetValueBool(string key, bool defaultValue) => Read(key, defaultValue, static (from, name) => from.GetBool(name));

    public void Handle(FirebaseReadyMsg ev) => InitializeFirebaseAndStartGame();

    public void InitializeFirebaseAndStartGame()
    {
        app = service;
        SetRemoteConfigDefaults();
    }

    public void SetRemoteConfigDefaults()
    {
        var defaults = new Dictionary<string, object>();
        // The indexer accepts a repeated key, and the later entry wins.
        defaultValues.ForEach(entry => defaults[entry.key] = entry.GetObject());
        service.SetDefaults(defaults, () => FetchRemoteConfig(InitializeCommonDataAndStartGame));
    }

    /// <summary>
    /// Fetches anew even when it follows a fetch, and raises the flag before sending, so a listener
    /// that checks it during the message sees true.
    /// </summary>
    public void InitializeCommonDataAndStartGame() => FetchRemoteConfig(() =>
    {
        HasAnnounced = true;
        Transmitter.Send(new FirebaseRemoteConfigRecivedMsg { remoteConfig = this });
    });

    public void FetchRemoteConfig(Action onFetchAndActivateSuccessful)
    {
        if (app is null)
        {
            Log.Error("Do not use Firebase until it is properly initialized by calling InitializeFirebaseAndStartGame.");
            return;
        }

        Log.Info("Fetching data...");
        service.Fetch(status =>
        {
            if (status == TaskStatus.RanToCompletion)
            {
                ActivateRetrievedRemoteConfigValues(onFetchAndActivateSuccessful);
            }
            else
            {
                Log.Error($"FetchAsync incomplete: Status '{status}'");
            }
        });
    }

    public void ActivateRetrievedRemoteConfigValues(Action onFetchAndActivateSuccessful)
    {
        // A fetch may run to completion and still not succeed; then the callback is not called,
        // and the values already in force stay.
        if (service.LastFetchSucceeded)
        {
            service.Activate(() =>
            {
                Log.Info($"Remote data loaded and ready (last fetch time {service.LastFetchTime}).");
                onFetchAndActivateSuccessful();
            });
        }
    }

    /// <summary>A developer's check: logs two values as errors, so that they stand out.</summary>
    public void Test()
    {
        Log.Error($"interstitialAdLevel:{GetValueInt("interstitialAdLevel", 0)}");
        Log.Error(GetValueString("CrazyDiscont", ""));
    }

    protected override void OnCreate() => testModeInEditor = false;

    protected override void OnFirstFrame() => InitializeFirebaseAndStartGame();

    private T Read<T>(string key, T defaultValue, Func<IRemoteValueService, string, T> read)
    {
        try
        {
            // The caller's default serves for a key that the service does not know and for a read
            // that throws: "abc" read as a number with default 5 logs an error and gives 5.
            // WebRemoteValues also knows the keys from defaultValues, so such an entry goes before
            // the caller's default.
            return service.Knows(key) ? read(service, key) : defaultValue;
        }
        catch (Exception exception)
        {
            Log.Error($"Error getting Firebase Remote Config key {key}: {exception.Message}");
            return defaultValue;
        }
    }
}
