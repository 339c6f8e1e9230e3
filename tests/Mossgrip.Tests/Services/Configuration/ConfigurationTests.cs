using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Tests.Services.Configuration;

public sealed class ConfigurationTests
{
    private const string Live = "https://cats.example/review";
    private const string Development = "http://localhost/review";
    private const string Overlapping = """{"Name":"B","SeedRange":{"x":10,"y":20}}, {"Name":"C","SeedRange":{"x":20,"y":30}}""";

    [Theory]
    [InlineData("", 50, "A")]
    [InlineData("""{"Name":"Lone","SeedRange":{"x":1,"y":2}}""", 50, "Lone")]
    [InlineData(Overlapping, 9, "A")]
    [InlineData(Overlapping, 10, "B")]
    [InlineData(Overlapping, 20, "B")]
    [InlineData(Overlapping, 30, "C")]
    [InlineData(Overlapping, 31, "A")]
    public void A_seed_belongs_to_the_first_group_that_holds_it(string groups, int seed, string group) =>
        Assert.Equal(group, RecordJson.Read<ABGroupsList>($$"""{ "Groups": [{{groups}}] }""").GetABGroupName(seed));

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void A_seed_outside_its_range_is_drawn_again_and_then_kept(int forced, bool isKept)
    {
        using var game = TestGame.Empty();
        RemoteConfigManager.SetForceClientSeed(forced);
        game.Restart();

        var seed = RemoteConfigManager.GetClientSeed();

        Assert.InRange(seed, 1, 100);
        Assert.Equal(isKept, seed == forced);
        Assert.Equal(seed, game.World.Store.GetInt("CLIENT_SEED_RANDOM_VALUE"));
    }

    [Fact]
    public void Only_a_tester_gets_the_panel_that_sets_the_seed()
    {
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Settings = new() { seedPanel = true } });
        RemoteConfigManager.SetForceClientSeed(4);
        game.Step();
        Assert.Empty(game.GuiTexts);

        TesterDeciveIdsGUI.SetKnownTesters([new() { id = DeviceId.Value }]);
        game.Step();
        game.TapGui("4");
        game.Type("2");
        game.TapGui("SET new Seed");
        Assert.Contains("SEED:42", game.GuiTexts);

        game.TapGui("close");
        Assert.Empty(game.GuiTexts);
    }

    [Theory]
    [InlineData(false, true, Live)]
    [InlineData(false, false, Live)]
    [InlineData(true, true, Development)]
    [InlineData(true, false, Live)]
    public void An_endpoint_gives_its_development_address_only_in_the_authors_tools_and_only_when_told_to(bool tools, bool localInTools, string address)
    {
        using var world = new World(new WorldSetup(new AppInfo("Mossgrip", "org.example.cats.mossgrip", "1.0", IsEditor: tools), new HeadlessPlatform(""), new([])));
        var endpoint = new ConfigUrl { localUrl = Development, serverUrl = Live, localcInEditor = localInTools };

        Assert.Equal(address, endpoint.GetUrl());
        var config = GameConfigManager.From(new DeploymentSettings { reviewUrl = Live });
        Assert.Equal((Live, "Mossgrip", "mossgrip"), (config.reviewUrl.GetUrl(), config.appName, config.appAliace));
    }

    [Theory]
    [InlineData("configServer", "https://cats.example", true)]
    [InlineData("reviewUrl", "http://localhost:8000/review", true)]
    [InlineData("configServer", "http://cats.example", false)]
    [InlineData("chatUrl", "http://127.0.0.1.cats.example", false)]
    [InlineData("logEventUrl", "https://team:secret@cats.example/log", false)]
    [InlineData("termsUrl", "file:///terms.html", false)]
    public void Settings_take_https_and_loopback_addresses_only(string key, string address, bool isTaken)
    {
        using var folder = new TempFolder();
        var file = folder.Write("settings.json", $$"""{ "{{key}}": "{{address}}" }""");

        var refusal = Record.Exception(() => DeploymentSettings.Load(file));

        Assert.Equal(isTaken, refusal is null);
        Assert.True(isTaken || (refusal is InvalidDataException && refusal.Message.Contains(key)));
    }
}
