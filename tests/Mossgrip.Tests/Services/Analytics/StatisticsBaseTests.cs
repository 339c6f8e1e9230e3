using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Analytics;
using Mossgrip.Services.Analytics.QuabAnalitics;

namespace Mossgrip.Tests.Services.Analytics;

public sealed class StatisticsBaseTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestGame game;
    private readonly Client client;

    public StatisticsBaseTests()
    {
        game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Settings = new() { logEventUrl = server.Serve("/log", "ok") + "?v=1" } });
        client = game.Add(new Client(server.Serve("/post", "thanks")));
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void An_event_is_an_escaped_query_that_names_the_device()
    {
        client.Log(ELogStat.hint, 1.5f, 2);

        Assert.Equal($"/log?v=1&ev=hint&time=1.5&ix=2&lvl=3&name=cats%20%26%20co&d={DeviceId.Value}", NextRequest().Target);
    }

    [Fact]
    public void A_record_is_posted_as_JSON_under_the_type_that_its_class_is_named_for()
    {
        client.Post(new LevelStatRequest { time = 2.5f, lvl = 3, name = "attic" });

        var (request, id) = (NextRequest(), DeviceId.Value);
        Assert.Equal("application/json", request.ContentType);
        Assert.Equal($$"""{"t":"Level","d":"{{id}}","u":"{{id}}","time":2.5,"lvl":3,"name":"attic"}""", request.Body);
    }

    [Fact]
    public void The_blocking_post_waits_for_the_answer_on_another_thread_and_refuses_the_main_one()
    {
        var record = new StandartStatRequest<LogStatData>("ev", new() { ev = ELogStat.level_end });
        var sender = new Thread(() => client.PostAndWait(record));

        sender.Start();
        game.WaitUntil(() => sender.Join(millisecondsTimeout: 10));

        Assert.EndsWith("""
            "data":{"ev":8,"ix":0,"lvl":0,"name":""}}
            """, Assert.Single(server.Requests).Body);
        Assert.Contains(game.Log, line => line.Message == "Response: thanks");
        Assert.Throws<InvalidOperationException>(() => client.PostAndWait(record));
    }

    [Fact]
    public void Nothing_is_posted_without_a_network()
    {
        game.Platform.IsNetworkReachable = false;

        Assert.True(client.Post(new LogStatRequest()).IsDone);
    }

    private WireRequest NextRequest()
    {
        game.WaitUntil(() => server.Requests.Count > 0);
        return server.Requests[0];
    }

    private sealed class Client(string postUrl) : QuabAnaliticsManager
    {
        public override void Log(ELogStat ev, float time, int ix) => Log(ev, time, ix, 3, "cats & co");

        public Routine Post(object record) => StartRoutine(GetRequest(postUrl, record));

        public void PostAndWait(object record) => SendRequest(postUrl, record);
    }
}
