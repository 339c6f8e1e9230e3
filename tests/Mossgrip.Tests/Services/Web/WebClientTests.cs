/*
 * Exercises the game's web clients over real HTTP against one loopback server, which acts as both
 * the configuration server and, under /game, the game server. The constructor hands out the
 * addresses before anything is served there, so each test sets up its own replies first and then
 * makes the call. Replies arrive later, so the tests wait for a callback, a request or a log entry
 * before they check anything. The same server records the requests, which lets the tests examine
 * bodies, form fields and signatures.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Services.Diagnostics;
using Mossgrip.Services.Web;

namespace Mossgrip.Tests.Services.Web;

public sealed class WebClientTests : IDisposable
{
    private const string Secret = "catnip";

    private readonly LoopbackServer server = new();
    private readonly TestGame game;

    public WebClientTests() => game = TestGame.Start(new TestSetup(TestSetup.EmptyScene)
    {
        Settings = new() { configServer = server.Url, gameServerUrl = server.Url + "/game", gameServerSecret = Secret, webPanel = true },
    });

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void A_json_post_is_ok_only_without_an_error_status(int status, bool isOk)
    {
        (bool, string)? heard = null;
        // The callback gets the body "said" in both cases; only the flag tells them apart.
        var url = server.Serve("/post", Reply.Status(status, "said"));
        // The Cyrillic key shows that the body keeps its non-ASCII characters on the way.
        game.Service<NetworkManager>().Post(url, """{"я":1}""", (ok, text) => heard = (ok, text));
        game.WaitUntil(() => heard is not null);

        Assert.Equal((isOk, "said"), heard);
        Assert.Equal(("application/json", """{"я":1}"""), (server.Requests[0].ContentType, server.Requests[0].Body));
    }

    [Fact]
    public void An_answer_is_logged_but_cannot_command_the_terminal()
    {
        string? heard = null;
        // Escape followed by [2J is the terminal sequence that clears the screen. The callback
        // must get it untouched, while the log shows a question mark in place of the escape
        // character.
        game.Service<NetworkManager>().Get(server.Serve("/get", "purr\e[2J"), (_, text) => heard = text);
        game.WaitUntil(() => heard is not null);

        Assert.Equal("purr\e[2J", heard);
        Assert.Contains($"Log: [BREAD]  {server.Url}/get:\nReceived: purr?[2J requestCallstack = ", game.Console);
    }

    [Fact]
    public void The_tester_panel_shows_how_its_downloads_went()
    {
        server.Serve("/AppsConfigs/mossgrip/prod/google/app_config.json", "purr");
        // The panel is for testers, so this device is listed before the frame that draws it.
        TesterDeciveIdsGUI.SetKnownTesters([new() { id = DeviceId.Value }]);
        game.Step();

        game.TapGui("GET LoadAppConfig");
        game.WaitUntil(() => game.GuiTexts.Contains("purr"));

        // Nothing is served for the version file, so this download ends in a 404, and its text
        // takes the place of the earlier "purr".
        game.ExpectError("/AppsConfigs/mossgrip/prod/google/0.0.0/version_config.json: HTTP Error: ");
        game.TapGui("GET LoadVersionConfig");
        game.WaitUntil(() => game.GuiTexts.Contains(": HTTP Error: HTTP/1.1 404 NotFound"));
        Assert.DoesNotContain("purr", game.GuiTexts);
    }

    [Fact]
    public void A_save_carries_the_user_record_and_a_signature_that_stays_out_of_the_log()
    {
        server.Serve("/game", """{ "id": 7, "ch": true }""");
        // Written before the call, so that it is the state that Save should send.
        var record = RecordJson.Write(game.User);
        ServerManager.StandartServerResult? reply = null;

        game.Service<ServerManager>().Save("u&1", result => reply = result);
        game.WaitUntil(() => reply is not null);

        var request = Assert.Single(server.Requests);
        Assert.Equal((7, true), (reply!.id, reply.ch));
        // The record is JSON inside a JSON string, hence the second Write, which escapes it. The
        // ampersand in the user id must not split the form field.
        Assert.Equal($$"""{"m":"save","device":"{{DeviceId.Value}}","uid":"u&1","save":{{RecordJson.Write(record)}}}""", request["r"]);
        // Pins MD5 to the well-known digest of "abc" in lowercase hex. Without it, the next check
        // would only compare the method with itself.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ServerManager.MD5("abc"));
        // The signature is the digest of the request text with the secret appended, so any change
        // to the text changes it.
        Assert.Equal(ServerManager.MD5(request["r"] + Secret), request["c"]);
        Assert.DoesNotContain(request["c"], game.Console);
        Assert.DoesNotContain(Secret, game.Console);
    }

    [Fact]
    public void A_review_sends_the_log_ahead_of_the_signed_request()
    {
        server.Serve("/game", "{}");
        Log.Info("a line for the log");

        game.Service<ServerManager>().SendReview("a@b.example", "Ann", "More cats");
        game.WaitUntil(() => server.Requests.Count == 1);

        var request = server.Requests[0];
        // The order matters here: the log file comes first, then the request and its signature,
        // which have no file name.
        Assert.Equal([("file", "log.txt"), ("r", null), ("c", null)], request.Form.Select(field => (field.Name, field.FileName)));
        Assert.Contains("a line for the log", request["file"]);
        // Only the start is compared, up to the opening of the user record, which is again JSON
        // inside a string.
        Assert.StartsWith(
            $$"""{"m":"review","device":"{{DeviceId.Value}}","email":"a@b.example","name":"Ann","body":"More cats","save":"{""", request["r"]);
    }

    [Theory]
    [InlineData(500, "{}", "500 InternalServerError ProtocolError")]
    [InlineData(200, "<html>", "does not read")]
    public void A_bad_reply_of_the_game_server_is_logged_and_reaches_no_callback(int status, string body, string error)
    {
        server.Serve("/game", Reply.Status(status, body));
        game.ExpectError(error);
        var isCalled = false;

        game.Service<ServerManager>().Load("u", _ => isCalled = true);
        // The callback is never called here, so the logged error is the only sign that the reply
        // was handled.
        game.WaitUntil(() => game.Log.Exists(entry => entry.Level == LogLevel.Error));

        Assert.False(isCalled);
    }
}
