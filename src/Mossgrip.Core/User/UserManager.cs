/*
 * Holds the live player record and keeps it in step with the key-value store as JSON. Creation
 * loads it; the first-frame step counts the session, announces a version change and saves; frame
 * updates add play time and may autosave; destruction saves again. Other code works through
 * messages: some save, load, reset or mark a purchase, while requests for the record or the coin
 * balance are answered by the two Emit methods. The load has to come before the first-frame step,
 * which edits whichever record is held by then.
 */
using System.Text.Json;
using Mossgrip.Core.Composition;
using Mossgrip.Core.Messages;
using Mossgrip.Core.Messaging;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;

namespace Mossgrip.Core.User;

/// <summary>The one owner of the user record. A reset replaces the object, so readers take it from here each time.</summary>
[AutoBind]
public sealed class UserManager : Component,
    IListener<UserManagerSaveMsg>, IListener<UserManagerLoadMsg>, IListener<UserManagerResetMsg>, IListener<BuySuccessMsg>,
    IEmmiter<SyneUserDataMsg>, IEmmiter<SyncCoinsMsg>
{
    /// <summary>Added to the save key to make the key under which a text that cannot be read is kept.</summary>
    public const string UnreadableSuffix = KeyValueStore.UnreadableSuffix;

    public string USER_SAVE_KEY = "USER_SAVE_KEY";
    public UserData defaultUser = new();
    public UserData user = new();

    /// <summary>Seconds between automatic saves; 0 turns them off.</summary>
    public float savePeriod;

    public float timeToSave;

    /// <summary>The live record, or none while there is no manager.</summary>
    public static UserData? GetUserData() => Transmitter.Ask<SyneUserDataMsg>()?.userData;

    public void Load()
    {
        // A missing key and an unreadable text both end in a reset, which at once stores the
        // template under the same key. TryRead has by then copied the unreadable text to its own
        // key.
        if (!World.Store.Has(USER_SAVE_KEY) || !TryRead(World.Store.GetString(USER_SAVE_KEY)))
        {
            ResetUser();
        }

        // OnFrame copies this shared clock into the record, so without this line the loaded play
        // time would be overwritten.
        GameTimeManager.gameTime = user.gameTime;
    }

    public void Save() => World.Store.Set(USER_SAVE_KEY, GetStorageJson());

    public void ResetUser()
    {
        // A clone keeps later play from editing the template that the next reset starts from.
        user = JsonUtils.JsonClone(defaultUser);
        Save();
    }

    public string GetStorageJson()
    {
        if (!user.catHiddenData.levelFinished)
        {
            return RecordJson.Write(user);
        }

        // A finished level is stored as the next one. The step is made on a clone so that repeated
        // saves do not add up: level 4 is written as 5 each time, while the live record stays at
        // 4.
        var saved = JsonUtils.JsonClone(user);
        saved.catHiddenData.currentLevel++;
        return RecordJson.Write(saved);
    }

    public void SetCoins(long coins)
    {
        user.coins = coins;
        Save();
        Transmitter.Emit<SyncCoinsMsg>(this);
    }

    public void AddCoins(long coins) => SetCoins(user.coins + coins);

    public void Handle(UserManagerSaveMsg ev) => Save();

    public void Handle(UserManagerLoadMsg ev) => Load();

    public void Handle(UserManagerResetMsg ev) => ResetUser();

    public void Handle(BuySuccessMsg ev)
    {
        user.isPayers = true;
        user.shopping++;
        Save();
    }

    SyneUserDataMsg IEmmiter<SyneUserDataMsg>.Emit() => new() { userData = user };

    SyncCoinsMsg IEmmiter<SyncCoinsMsg>.Emit() => new() { newValue = user.coins };

    protected override void OnCreate() => Load();

    protected override void OnFirstFrame()
    {
        user.sessionId++;
        // An empty version marks a record that no game version has started with yet, so there is
        // nothing to migrate from.
        if (user.version.Length > 0 && user.version != World.App.Version)
        {
            Transmitter.Send(new MigrateVersionMsg { oldVersion = user.version, newVersion = World.App.Version });
        }

        user.version = World.App.Version;
        Save();
    }

    protected override void OnFrame()
    {
        if (savePeriod > 0)
        {
            CountDownToSave();
        }

        GameTimeManager.Update(Time.Delta);
        user.gameTime = GameTimeManager.gameTime;
    }

    protected override void OnDestroy() => Save();

    private void CountDownToSave()
    {
        // The timer starts at 0, so the first pass only arms it: with a period of 30, the first
        // automatic save comes 30 seconds later.
        if (timeToSave <= 0)
        {
            timeToSave = savePeriod;
        }
        else if ((timeToSave -= Time.Delta) <= 0)
        {
            Save();
            timeToSave = savePeriod;
        }
    }

    private bool TryRead(string text)
    {
        try
        {
            // The field is assigned only once the read succeeds; a failed one leaves the former
            // record in place for the caller to replace.
            user = RecordJson.Read<UserData>(text);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error($" Reset User because, error when try load user e = {exception}");
            World.Store.Set(USER_SAVE_KEY + UnreadableSuffix, text);
            return false;
        }
    }
}
