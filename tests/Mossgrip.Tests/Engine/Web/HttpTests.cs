/*
 * Runs HTTP calls against a loopback server and checks what each finished call reports: outcome,
 * status, text, error and timeout. A call is only started by Get or Post; the game's frames must
 * go on until it is done, which is what Finish does. The server keeps the requests it received, so
 * the tests also check what was sent. The timeout test moves the game's clock by hand instead of
 * waiting.
 */
using Mossgrip.Engine.Web;

namespace Mossgrip.Tests.Engine.Web;

public sealed class HttpTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestGame game = TestGame.Bare();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void An_answer_arrives_on_the_main_thread_in_a_later_frame()
    {
        World? heardIn = null;
        var call = Http.Get(server.Serve("/cat", "мяу") + "?q=a%26b", _ => heardIn = World.CurrentOrNone);
        // Even a quick local answer may not complete the call before a frame has run, so callers
        // can finish their setup first.
        Assert.False(call.IsDone);

        Finish(call);

        Assert.Equal((HttpOutcome.Success, 200, "мяу", ""), (call.Outcome, call.Status, call.Text, call.Error));
        Assert.Same(game.World, heardIn);
        // The escaped "%26" must arrive as it was written; decoded to "&", it would split the
        // value into two parameters.
        Assert.Equal(("GET", "/cat?q=a%26b"), (server.Requests[0].Method, server.Requests[0].Target));
        Assert.Equal("Mossgrip/1.0.0", server.Requests[0].Headers["User-Agent"]);
    }

    [Fact]
    public void A_form_is_url_encoded_until_it_holds_a_file()
    {
        var url = server.Serve("/form", "");
        Finish(Http.Post(url, new HttpForm().Field("b", "1&2=3 я").Field("a", "")));
        Finish(Http.Post(url, new HttpForm().Field("b", "1&2\r\nя").File("file", "log.txt", "0\tмяу\n").Field("a", "")));

        var (plain, multipart) = (server.Requests[0], server.Requests[1]);
        // In this encoding a space becomes "+", and "я" becomes its two UTF-8 bytes, "%D1%8F". The
        // "&" and "=" inside the value are escaped so that they do not separate fields, and the
        // empty field is still sent.
        Assert.Equal(("POST", "application/x-www-form-urlencoded", "b=1%262%3D3+%D1%8F&a="), (plain.Method, plain.ContentType, plain.Body));
        Assert.StartsWith("multipart/form-data", multipart.ContentType);
        // In the multipart form, values keep their line breaks unescaped, and the file stays
        // between the two fields, in the order of adding.
        Assert.Equal([new("b", "1&2\r\nя"), new("file", "0\tмяу\n", "log.txt"), new("a", "")], multipart.Form);
    }

    [Fact]
    public void A_download_follows_a_redirection_but_a_form_does_not()
    {
        var url = server.Serve("/old", Reply.Redirect("/new"));
        server.Serve("/new", "moved");

        Assert.Equal("moved", Finish(Http.Get(url)).Text);
        Assert.Equal(HttpOutcome.ProtocolError, Finish(Http.Post(url, new HttpForm().Field("token", "secret"))).Outcome);

        // Only the GET reached the new address, so the posted token was not passed on to it.
        Assert.Equal("GET", Assert.Single(server.RequestsTo("/new")).Method);
    }

    [Fact]
    public void Every_kind_of_bad_answer_is_a_result()
    {
        // Each "x" is one byte, so this body is exactly one byte over the limit.
        var tooMuch = new string('x', Http.MaxAnswerBytes + 1);
        (string Url, HttpOutcome Outcome, string Text)[] cases =
        [
            (server.Serve("/500", Reply.Status(500, "sorry")), HttpOutcome.ProtocolError, "sorry"),
            (server.Serve("/half", Reply.Half("0123456789")), HttpOutcome.ConnectionError, ""),
            (server.Serve("/noise", Reply.Raw("purr\r\n\r\n")), HttpOutcome.ConnectionError, ""),
            (server.Serve("/huge", tooMuch), HttpOutcome.DataProcessingError, ""),
            (server.Serve("/endless", Reply.Raw("HTTP/1.1 200 OK\r\n\r\n" + tooMuch)), HttpOutcome.DataProcessingError, ""),
            (server.Serve("/loop", Reply.Redirect("/loop")), HttpOutcome.ProtocolError, ""),
            (server.Serve("/plain", Reply.Redirect("http://0.0.0.0:1/")), HttpOutcome.ProtocolError, ""),
            (server.Serve("/file", Reply.Redirect("file:///etc/hostname")), HttpOutcome.ProtocolError, ""),
            (LoopbackServer.RefusingUrl, HttpOutcome.ConnectionError, ""),
            ("file:///etc/hostname", HttpOutcome.ConnectionError, ""),
            ("localhostgoogle/appConfig.json", HttpOutcome.ConnectionError, ""),
        ];

        // A bad answer must not throw: it ends the call with an outcome and an error message. Only
        // the status 500 keeps its body as text. A file address gives ConnectionError when asked
        // for directly, but ProtocolError when a redirection leads to it.
        Assert.All(cases, bad =>
        {
            var call = Finish(Http.Get(bad.Url));
            Assert.Equal((bad.Outcome, bad.Text, false), (call.Outcome, call.Text, call.IsTimedOut));
            Assert.NotEmpty(call.Error);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf")]
    public void A_server_that_falls_silent_is_given_ten_seconds(string said)
    {
        var call = Http.Get(server.Serve("/", Reply.Raw(said) with { StaysOpen = true }));
        // The request must have reached the server before the clock is moved, or the test would
        // not be about a silent server.
        game.WaitUntil(() => server.Requests.Count == 1, seconds: 9);
        // The time is set from the clock's start, not added, so it does not matter how long the
        // wait above took. At 9.8 seconds the call must still be open, and the 0.2 added below
        // takes it to the limit.
        game.Clock.SetUtcNow(game.Clock.Start.AddSeconds(9.8));
        game.Step(3);
        Assert.False(call.IsDone);

        game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        game.WaitUntil(() => call.IsDone, seconds: 3);

        Assert.Equal((HttpOutcome.ConnectionError, true), (call.Outcome, call.IsTimedOut));
    }

    private HttpCall Finish(HttpCall call)
    {
        game.WaitUntil(() => call.IsDone);
        return call;
    }
}
