/*
 * Checks that saved values outlast quitting, killed writes, torn files and values of the wrong
 * kind, and that settings files are laid over each other key by key. MemoryFile serves where just
 * the moment of writing matters; the other store tests use real files in a temporary folder or a
 * whole game. Results are mostly read back through a second KeyValueStore on the same file, so
 * that they show what was written and not what the first store holds in memory.
 */
using System.Text.Json.Nodes;
using Mossgrip.Core.User;
using Mossgrip.Desktop;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tests.Desktop;

public sealed class StoreTests
{
    [Fact]
    public void A_change_is_handed_to_the_file_within_a_second_and_on_quitting()
    {
        var file = new MemoryFile();
        var setup = new WorldSetup(new AppInfo("", "", ""), new HeadlessPlatform(""), new([])) { StoreFile = file };
        using (var world = new World(setup))
        {
            world.Store.Set("text", "кот");
            world.Frame(0.5f);
            Assert.Equal("кот", new KeyValueStore(file).GetString("text"));
            // No frame follows this change, so disposing of the world is what must write it.
            world.Store.Set("volume", 0.3f);
        }

        Assert.Equal(0.3f, new KeyValueStore(file).GetFloat("volume"));
    }

    /// <summary>
    /// Besides torn and empty text, valid JSON whose root is an array or a string counts as
    /// unreadable too.
    /// </summary>
    [Theory]
    [InlineData("""{"USER_SAVE_KEY": "{\"cat""")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("")]
    public void A_torn_or_foreign_store_is_moved_aside_and_never_overwritten(string text)
    {
        using var folder = new TempFolder();
        // The first number is already taken, so the store must be moved to the second and leave
        // this file as it is.
        var earlier = folder.Write("store.json.unreadable-1", "earlier");
        folder.Write(StoreFile.FileName, text);
        using var log = new StringWriter();

        using (var world = new World(new(new("", "", ""), new HeadlessPlatform(""), new([])) { StoreFile = new StoreFile(folder.Path), LogOutput = log }))
        {
            // Gives the world something to save when it closes, which would overwrite the old text
            // had it not been moved.
            world.Store.Set("fresh", 1);
        }

        Assert.Equal(("earlier", text), (File.ReadAllText(earlier), File.ReadAllText(folder.PathOf("store.json.unreadable-2"))));
        Assert.Equal(1, new KeyValueStore(new StoreFile(folder.Path)).GetInt("fresh"));
        Assert.StartsWith("Warning: The store could not be read", log.ToString());
    }

    [Fact]
    public void A_value_of_another_kind_is_set_aside_and_every_other_value_is_kept()
    {
        var record = RecordJson.Write(new UserData { catHiddenData = { currentLevel = 3, hints = 7 } });
        // musicOn should be a number and soundFx too, while music is valid and must come through
        // untouched.
        var stored = new JsonObject
        {
            ["USER_SAVE_KEY"] = record,
            ["musicOn"] = true,
            ["music"] = 0.25,
            ["soundFx"] = new JsonObject { ["volume"] = 1 },
        };
        // 1e999 follows the JSON grammar but exceeds the range of a double, so it is spliced into
        // the finished text.
        using var game = TestGame.Start(new TestSetup { StoreText = stored.ToJsonString().Replace("0.25", "0.25, \"huge\": 1e999") });

        // A stored currentLevel of 3 leads to the point of level 4. The sound volume of 1 is a
        // fallback, since the stored soundFx was set aside.
        Assert.Equal((4, 7, 0.25f, 1f), (game.WaitForPoint().level, game.User.catHiddenData.hints, game.World.Audio.MusicVolume, game.World.Audio.SoundVolume));
        Assert.Contains("Warning: The store's musicOn, huge, soundFx could not be read", game.Console);
        game.Restart();

        // Read after a restart, so the set-aside values must have reached the store as raw JSON
        // text and outlived the next load.
        Assert.Equal(
            ("true", """{"volume":1}""", "1e999", 3),
            (Stored("musicOn"), Stored("soundFx"), Stored("huge"), game.User.catHiddenData.currentLevel));
        string Stored(string key) => game.World.Store.GetString(key + KeyValueStore.UnreadableSuffix);
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_leaves_the_last_whole_store_to_read_and_replace()
    {
        using var folder = new TempFolder();
        folder.Write(StoreFile.FileName, """{"coins": 5}""");
        // Half-written text in the .tmp file is what a kill in the middle of a write leaves;
        // reading must pass it over and take 5 from the whole store.
        folder.Write(StoreFile.FileName + ".tmp", """{"coins": 9, "na""");
        var store = new KeyValueStore(new StoreFile(folder.Path));
        Assert.Equal(5, store.GetInt("coins"));

        store.Set("coins", 7);
        store.Flush();

        Assert.Equal(7, new KeyValueStore(new StoreFile(folder.Path)).GetInt("coins"));
        // The next write goes through in spite of the stale .tmp file and leaves none behind.
        Assert.Equal([StoreFile.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_by_name()
    {
        using var folder = new TempFolder();
        // A folder cannot be made beneath a plain file, whatever rights the user running the test
        // has.
        var path = Path.Combine(folder.Write("file", ""), "data");

        Assert.Contains(path, Assert.Throws<StartupException>(() => new StoreFile(path)).Message);
    }

    [Fact]
    public void A_settings_file_overrides_only_the_keys_that_it_names()
    {
        using var folder = new TempFolder();
        var shipped = folder.Write("a.json", """{"termsUrl": "https://a.example/", "privacyUrl": "https://a.example/"}""");

        // The later file wins for termsUrl, and privacyUrl, which it does not name, keeps the
        // earlier value.
        var settings = DeploymentSettings.Load(shipped, folder.Write("b.json", """{"termsUrl": "https://b.example/"}"""));

        Assert.Equal(("https://b.example/", "https://a.example/"), (settings.termsUrl, settings.privacyUrl));
        Assert.Contains("c.json", Assert.Throws<InvalidDataException>(() => DeploymentSettings.Load(folder.Write("c.json", "{"))).Message);
    }

    /// <summary>
    /// Keeps the text in a field, so two stores given the same instance see the same content; null
    /// before the first write stands for a store that does not exist yet. MoveAside throws, so a
    /// test whose store is unexpectedly judged unreadable fails.
    /// </summary>
    private sealed class MemoryFile : IStoreFile
    {
        private string? text;

        public string? Read() => text;

        public void Write(string newText) => text = newText;

        public void Flush()
        {
        }

        public string MoveAside() => throw new NotSupportedException();
    }
}
