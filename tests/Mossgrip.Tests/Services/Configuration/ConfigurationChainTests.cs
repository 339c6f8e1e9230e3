using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.Diagnostics;
using static Mossgrip.Tests.Services.Configuration.SampleServer;

namespace Mossgrip.Tests.Services.Configuration;

public sealed class ConfigurationChainTests : IDisposable
{
    private static readonly string[] AllFiles = [Hashes, Groups, App, SampleServer.Version, OffersOfB];

    private readonly SampleServer server = new();
    private readonly TestGame game;

    public ConfigurationChainTests() => game = server.Start(TestSetup.EmptyScene, new() { chatUrl = server.Http.Url });

    private RemoteConfigManager Config => game.Service<RemoteConfigManager>();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_files_are_downloaded_once_and_again_only_when_the_hashes_change()
    {
        Assert.True(Load());
        Assert.Equal(AllFiles, server.Asked);
        AssertCacheIsTheSample();
        Assert.False(Directory.Exists(PathOf(RemoteConfigManager.DownloadFolder)));

        server.Replace(App, """{ "docVersion": "2" }""");
        game.Restart();
        Assert.True(Load());
        Assert.Equal([.. AllFiles, Hashes], server.Asked);
        Assert.Equal(("1", "B"), (Config.appConfig.docVersion, game.Service<BuildInfo>().abTestingGroup));
        var rules = Config.abOfferConfig.offers["CrazyDiscont"];
        Assert.Equal((4, -1, 40), (rules.minLevel, rules.maxLevel, rules.triggers[OfferShowTriggerType.AfterLevelUp].showProbability));

        server.Replace(Hashes, "\uFEFFsaved with a byte-order mark");
        game.Restart();
        Assert.True(Load());
        game.Restart();
        Assert.True(Load());
        Assert.Equal([.. AllFiles, Hashes, .. AllFiles, Hashes], server.Asked);
        Assert.Equal("2", Config.appConfig.docVersion);
    }

    [Theory]
    [InlineData(Groups, "500", "*LOAD* file ab_groups with error, path = *google/1.0.0/abGroups.json*", "HTTP Error")]
    [InlineData(Groups, "empty", "*PARSE* file ab_groups", "The file is empty")]
    [InlineData(Groups, "garbage", "*PARSE* file ab_groups", "is an invalid start of a value")]
    [InlineData(App, "empty")]
    [InlineData(SampleServer.Version, "garbage")]
    [InlineData(SampleServer.Version, "wrong shape")]
    [InlineData(OffersOfB, "500", "HTTP Error")]
    [InlineData(OffersOfB, "half", ": Error: ")]
    [InlineData(OffersOfB, "huge", "too large")]
    public void One_bad_file_leaves_the_built_in_records_and_the_last_good_cache(string file, string fault, params string[] errors)
    {
        Assert.True(Load());
        server.Replace(Hashes, "changed");
        server.Replace(file, fault switch
        {
            "500" => Reply.Status(500, "{}"),
            "empty" => "",
            "garbage" => "<html>",
            "wrong shape" => """{ "showPopUpForcedUpdate": "all" }""",
            "half" => Reply.Half(TextOf(file)),
            _ => "{}" + new string(' ', Http.MaxAnswerBytes),
        });
        Array.ForEach(errors, game.ExpectError);
        game.Restart();

        Assert.False(Load());

        Assert.Equal(["0", "0", "0"], [Config.appConfig.docVersion, Config.versionConfig.docVersion, Config.abOfferConfig.docVersion]);
        Assert.Equal(file == Groups ? Groups : OffersOfB, server.Asked[^1]);
        AssertCacheIsTheSample();
    }

    [Theory]
    [InlineData(Groups, null, "*LOAD*")]
    [InlineData(Groups, "<", "invalid start")]
    [InlineData(OffersOfB, "<", "anyError")]
    public void A_damaged_cache_is_deleted_so_that_the_next_start_recovers(string file, string? damage, string error)
    {
        Assert.True(Load());
        File.Delete(PathOf(RemoteConfigManager.CacheFolder, file));
        if (damage is not null)
        {
            File.WriteAllText(PathOf(RemoteConfigManager.CacheFolder, file), damage);
        }

        game.ExpectError(error);
        game.ExpectError("CurrentConfigs anyError = True fromLocalStorage = True");
        game.Restart();
        Assert.False(Load());

        game.Restart();
        Assert.True(Load());
        AssertCacheIsTheSample();
    }

    [Fact]
    public void A_download_that_cannot_be_saved_is_used_but_does_not_replace_the_cache()
    {
        Assert.True(Load());
        server.Replace(Hashes, "changed");
        File.WriteAllText(PathOf(RemoteConfigManager.DownloadFolder), "a file where the folder should be");
        game.ExpectError("Failed to save data to: ");
        game.ExpectError("Error ");
        game.Restart();

        Assert.True(Load());

        AssertCacheIsTheSample();
    }

    [Fact]
    public void A_download_without_its_hashes_is_used_but_does_not_replace_the_cache()
    {
        Assert.True(Load());
        server.Replace(Hashes, Reply.Status(500));
        server.Replace(App, """{ "docVersion": "2" }""");
        game.ExpectError("HTTP Error");
        game.Restart();

        Assert.True(Load());

        Assert.Equal("2", Config.appConfig.docVersion);
        AssertCacheIsTheSample();
    }

    [Theory]
    [InlineData("../../../../store")]
    [InlineData("..")]
    [InlineData("/etc/cats")]
    [InlineData(@"a\\b")]
    [InlineData("C:cats")]
    [InlineData(@"a\u0000")]
    public void A_group_name_that_could_leave_its_folder_ends_the_chain(string name)
    {
        server.Replace(Groups, $$"""{ "Groups": [{ "Name": "{{name}}" }] }""");
        game.ExpectError("The group's name cannot be part of a path.");

        Assert.False(Load());

        Assert.True(Config.abGroupErrorWasHappened);
        Assert.Equal([Hashes, Groups], server.Asked);
    }

    [Fact]
    public void A_group_name_cannot_change_the_query()
    {
        server.Replace(Groups, """{ "Groups": [{ "Name": "50% #2" }] }""");
        server.Replace(OffersOfB.Replace("_B", "_50% #2"), "{}");

        Assert.True(Load());
    }

    [Fact]
    public void A_testers_device_reports_a_missing_file_to_the_chat()
    {
        TesterDeciveIdsGUI.SetKnownTesters([new() { id = DeviceId.Value }]);
        server.Replace(App, "");

        Assert.False(Load());

        game.WaitUntil(() => server.Http.RequestsTo("/api/chat.postMessage").Count > 0);
        var post = server.Http.RequestsTo("/api/chat.postMessage")[0];
        Assert.Equal("bot_configs", post["channel"]);
        Assert.StartsWith("Can Not Load file (fromLocalStorage = False) with key = appConfig", post["text"]);
    }

    [Fact]
    public void The_export_is_a_tree_that_the_game_can_load()
    {
        Config.hashes = "exported";
        Config.versionConfig.showPopUpForcedUpdate = new Vector2(70, 70);
        Assert.True(Config.SaveAllToPersistentData());
        foreach (var file in AllFiles.Select(file => file.Replace("_B", "_A")))
        {
            server.Replace(file, File.ReadAllText(PathOf(RemoteConfigManager.ExportFolder, file)));
        }

        game.Restart();

        Assert.True(Load());
        Assert.Equal(("exported", true), (Config.hashes, Config.NeedShowPopUpForcedUpdate()));
        Assert.Contains("updateLinks", File.ReadAllText(PathOf(RemoteConfigManager.ExportFolder, "storesLinksConfig.json")));
    }

    private string PathOf(string folder, string file = "") => Path.Join(game.Platform.DataFolder, folder, file);

    private void AssertCacheIsTheSample() =>
        Assert.All(AllFiles, file => Assert.Equal(TextOf(file), File.ReadAllText(PathOf(RemoteConfigManager.CacheFolder, file))));

    private bool Load()
    {
        var results = new List<bool>();
        Config.LoadAllConfigs(results.Add);
        game.WaitUntil(() => results.Count > 0);
        game.Step(2);
        return Assert.Single(results);
    }
}
