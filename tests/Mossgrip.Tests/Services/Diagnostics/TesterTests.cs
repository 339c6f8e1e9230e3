using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Diagnostics;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Tests.Services.Diagnostics;

/// <summary>Who counts as a tester, and what only a tester's device posts to the chat.</summary>
public sealed class TesterTests : IDisposable
{
    private const string Known = "7c41e0b9d2f85a63c09e1d74b82a5f36";
    private const string Listed = "listed-remotely";
    private const string ChatPath = "/api/chat.postMessage";
    private const string Suffix = " (player/03/14/2026 10:00:00/headless)";

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_tagged_line_from_a_known_device_is_posted_once_and_no_token_is_logged()
    {
        using var game = Start(Known);

        Log.Info("[SLACK] 1 & 2");
        Log.Info("[SLACK] 1 & 2");

        Assert.Equal(
            [
                new("token", "secret-plain"), new("channel", "bot_errors"), new("username", "lumber_bot"),
                new("icon_url", "https://icons.invalid/bot.png"), new WireRequest.Field("text", "[SLACK] 1 & 2" + Suffix),
            ],
            Assert.Single(Posts(game)).Form);
        Assert.DoesNotContain("secret", game.Console);
    }

    [Fact]
    public void A_known_device_sends_its_identifier_to_the_error_channel_through_the_log()
    {
        using var game = Start(Known);
        game.Platform.Device = game.Platform.Device with { Name = "Ann's tablet" };

        game.Add(new TesterDeciveIdsGUI()).SendDeviceIdToSlack();

        var post = Assert.Single(Posts(game));
        Assert.Equal(
            ("bot_errors", $"[SLACK] deviceName = Ann's tablet deviceModel = headless deviceUniqueIdentifier = *{Known}*{Suffix}"),
            (post["channel"], post["text"]));
    }

    [Fact]
    public void Each_kind_of_report_has_its_channel_and_an_attachment_its_own_bot()
    {
        using var game = Start(Known);

        SlackController.SendConfigError("config");
        SlackController.SendBundlesError("bundle");
        SlackController.SendPaymentNotification("");
        SlackController.SendAttachmentIfPossible(SlackController.CHANEL_GAME_SAVE, "[{}]");

        var posts = Posts(game).ToDictionary(post => post["channel"]);
        Assert.Equal(
            ["config" + Suffix, "bundle" + Suffix, Suffix],
            [posts["bot_configs"]["text"], posts["bot_bundles"]["text"], posts["bot_payment"]["text"]]);
        Assert.Equal(
            ["secret-attachment", "bot_saves", "translator_bot", "https://icons.invalid/bot.png", Suffix, "[{}]"],
            posts["bot_saves"].Form.Select(field => field.Value));
    }

    [Theory]
    [InlineData(Known, true, true)]
    [InlineData(Listed, true, false)]
    [InlineData("a-player", false, false)]
    public void The_remote_list_makes_a_test_user_but_does_not_open_the_chat(string device, bool isTestUser, bool posts)
    {
        using var game = Start(device);
        Assert.Equal(device == Known, game.Service<TestUserDetector>().IsTestUser());
        game.WaitUntil(() => game.Service<FBRemoteConfig>().HasAnnounced);

        SlackController.SendError("oops");

        Assert.Equal(isTestUser, game.Service<TestUserDetector>().IsTestUser());
        Assert.Equal(posts, Posts(game).Count > 0);
    }

    [Fact]
    public void The_information_window_copies_the_identifier_and_closes()
    {
        using var game = Start("a-player");
        game.Add(new TesterDeciveIdsGUI { enabledGUI = true, enabledGUIWindows = true });
        game.Step();

        game.TapGui("COPY my deviceId to buffer");
        game.TapGui("x");

        Assert.Equal("a-player", game.Platform.Clipboard);
        Assert.Empty(game.GuiTexts);
    }

    private TestGame Start(string device) => TestGame.Start(new TestSetup(TestSetup.EmptyScene)
    {
        Prepare = game => game.World.Store.Set(DeviceId.StoreKey, device),
        Settings = new()
        {
            chatUrl = server.Url,
            chatToken = "secret-plain",
            chatAttachmentToken = "secret-attachment",
            chatIconUrl = "https://icons.invalid/bot.png",
            testerDevices = [new() { id = Known, tag = "Quartz" }],
            remoteValuesUrl = server.Serve("/values", $$"""{"testUsers":" other ,, {{Listed}} ,"}"""),
        },
    });

    private List<WireRequest> Posts(TestGame game)
    {
        game.WaitUntil(() => !game.World.HasBackgroundWork);
        return server.RequestsTo(ChatPath);
    }
}
