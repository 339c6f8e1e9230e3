using System.Text.Json;
using Mossgrip.Core.Tables;
using Mossgrip.Engine.Records;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Services.Configuration;

// The download chain and its cache.
public sealed partial class RemoteConfigManager
{
    /// <summary>The last complete set of files.</summary>
    public const string CacheFolder = "CurrentConfigs";

    /// <summary>The files of the download under way.</summary>
    public const string DownloadFolder = "TempLoadingConfigs";

    private static readonly string[] PassKeys = [nameof(appConfig), nameof(versionConfig), nameof(abOfferConfig)];

    /// <summary>The records as they were before the current pass.</summary>
    public GenericDictionary<string, object> initialContetnt = new();

    public bool abGroupErrorWasHappened;

    private bool isDownloadWhole;

    /// <summary>When the chain under way gives up waiting for the server, by the wall clock that the requests time out by.</summary>
    private DateTimeOffset deadline;

    /// <summary>A file of the chain under way was given up for the time-out, or never asked for because of it.</summary>
    private bool gaveUp;

    private bool IsPastDeadline => World.Clock.Wall.GetUtcNow() >= deadline;

    /// <summary>Loads every file, from the cache while the server's hashes are unchanged, and reports whether all were read.</summary>
    public void LoadAllConfigs(Action<bool> finalCallback)
    {
        if (BuildInfo.HasServer)
        {
            StartRoutine(Chain(finalCallback));
            return;
        }

        Log.Info("No configServer is set: the built-in configuration holds.");
        finalCallback(false);
    }

    private static void Report(string error)
    {
        Log.Error(error);
        SlackController.SendConfigError(error);
    }

    /// <summary>
    /// One time-out for the whole chain, counted from its first request: a server that stalls on file after file must not
    /// hold the player at the title for a time-out each.
    /// </summary>
    private IEnumerable<Wait> Chain(Action<bool> finalCallback)
    {
        FileSystemWraper.DeleteDirectory(DownloadFolder);
        (isDownloadWhole, gaveUp, deadline) = (true, false, World.Clock.Wall.GetUtcNow() + Http.Timeout);
        GenericDictionary<string, string> unchosenLocal = [.. localPaths], unchosenServer = [.. serverPaths];
        var fromCache = false;
        yield return Wait.For(LoadFile(nameof(hashes), fromLocalStorage: false, file =>
            fromCache = file.IsTaken && file.Text == FileSystemWraper.Load(CacheFolder, localPaths[nameof(hashes)])));

        var passed = false;
        if (!gaveUp)
        {
            yield return Wait.For(Pass(fromCache, ok => passed = ok));
        }

        if (!passed && gaveUp && !fromCache)
        {
            // As without a network: what was kept from the last complete download, else the built-in values.
            (localPaths, serverPaths) = (unchosenLocal, unchosenServer);
            fromCache = FileSystemWraper.Load(CacheFolder, localPaths[nameof(hashes)]).Length > 0;
            Log.Warning($"The configuration server gave no complete answer within {Http.Timeout.TotalSeconds:0} s: "
                + (fromCache ? "the last download holds." : "the built-in configuration holds."));
            if (fromCache)
            {
                yield return Wait.For(Pass(fromCache, ok => passed = ok));
            }
        }

        SettleCache(!passed, fromCache);
        finalCallback(passed && !gaveUp);
    }

    /// <summary>Chooses the group, then reads the files that follow from it; one that fails takes every record back.</summary>
    private IEnumerable<Wait> Pass(bool fromCache, Action<bool> done)
    {
        yield return Wait.For(LoadFile(nameof(abGroups), fromCache, file => abGroupErrorWasHappened = !ChooseGroup(file)));
        var anyError = abGroupErrorWasHappened;
        if (!anyError)
        {
            initialContetnt = [.. localPaths.Keys.Select(key => KeyValuePair.Create(key, RecordOf(key)))];
            foreach (var key in PassKeys)
            {
                yield return Wait.For(LoadFile(key, fromCache, file => anyError |= !file.IsTaken));
            }

            if (anyError)
            {
                initialContetnt.Values.ToList().ForEach(SetRecord);
            }
        }

        done(!anyError);
    }

    private IEnumerable<Wait> LoadFile(string key, bool fromLocalStorage, Action<LoadedFile> callback)
    {
        LoadedFile? file = null;
        if (fromLocalStorage)
        {
            var text = FileSystemWraper.Load(CacheFolder, localPaths[key]);
            file = new LoadedFile(text.Length > 0, text);
        }
        else
        {
            if (!IsPastDeadline)
            {
                NetworkManager.Get(serverPaths[key], (ok, text) => file ??= new LoadedFile(ok, text));
                yield return Wait.Until(() => file is not null || IsPastDeadline);
            }

            gaveUp |= file is null;
            file ??= new LoadedFile(false, "");
        }

        if (file is { HasArrived: true, Text.Length: > 0 })
        {
            file = Take(key, file);
        }
        else
        {
            SlackController.SendConfigError($"Can Not Load file (fromLocalStorage = {fromLocalStorage}) with key = {key}");
        }

        if (!fromLocalStorage)
        {
            isDownloadWhole &= file.IsTaken && FileSystemWraper.Save(file.Text, DownloadFolder, localPaths[key]);
        }

        callback(file);
    }

    private LoadedFile Take(string key, LoadedFile file)
    {
        try
        {
            SetRecord(key == nameof(hashes) ? file.Text : RecordJson.Read(file.Text, RecordOf(key).GetType()));
            return file with { IsTaken = true };
        }
        catch (JsonException exception)
        {
            Log.Warning($"The configuration file {localPaths[key]} does not read: {exception.Message}");
            return file with { Mistake = exception };
        }
    }

    private bool ChooseGroup(LoadedFile file)
    {
        var path = localPaths[nameof(abGroups)];
        if (!file.HasArrived)
        {
            Report($"*LOAD* file ab_groups with error, path = *{path}*");
            return false;
        }

        if (!file.IsTaken)
        {
            var mistake = file.Mistake ?? new JsonException("The file is empty.");
            Report($"*PARSE* file ab_groups with error, path = *{path}* msg = {mistake.Message}");
            Log.Exception(mistake);
            return false;
        }

        var group = abGroups.GetABGroupName(GetClientSeed());
        Log.Info($"Detected AbTestingGroup = {group}");
        BuildInfo.SetAndApplyABGroupVariable(serverPaths, Uri.EscapeDataString(group));
        BuildInfo.SetAndApplyABGroupVariable(localPaths, group);
        return true;
    }

    private void SettleCache(bool anyError, bool fromCache)
    {
        if (anyError && fromCache)
        {
            // Left alone, it would fail every start until the server's hashes change.
            Log.Error($"CurrentConfigs anyError = {anyError} fromLocalStorage = {fromCache}");
            FileSystemWraper.DeleteDirectory(CacheFolder);
        }
        else if (!anyError && !fromCache && isDownloadWhole)
        {
            FileSystemWraper.DeleteDirectory(CacheFolder);
            FileSystemWraper.RenameDirectory(DownloadFolder, CacheFolder);
        }
    }

    /// <param name="IsTaken">Its text now fills its record.</param>
    private sealed record LoadedFile(bool HasArrived, string Text, bool IsTaken = false, JsonException? Mistake = null);
}
