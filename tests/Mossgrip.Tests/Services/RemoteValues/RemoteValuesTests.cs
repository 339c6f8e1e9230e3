/*
 * Runs a game whose remote values come from a loopback server, and checks what FBRemoteConfig
 * returns before and after its fetches. Each test passes its own answer function to Start, which
 * serves it, starts the game and returns the service. The game field is filled only there, so a
 * test has to call Start before anything else, and Dispose counts on it too. Announcements are
 * read back as the FirebaseRemoteConfigRecivedMsg messages that the game has sent.
 */
using Mossgrip.Services.RemoteValues;
using Mossgrip.Tests.Services.Configuration;
using Kind = Mossgrip.Services.RemoteValues.FBRemoteConfigDefault.Type;

namespace Mossgrip.Tests.Services.RemoteValues;

public sealed class RemoteValuesTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private TestGame game = null!;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_sample_values_are_announced_after_two_fetches()
    {
        var sample = File.ReadAllText(Path.Combine(SampleServer.Folder, "remoteValues.json"));
        var values = Start(_ => sample);
        // The caller's default is 0, so this 5 is a value the game holds before the announcement;
        // afterwards the same key gives 8.
        Assert.Equal(5, values.GetValueInt("interstitialAdLevel", 0));

        game.WaitUntil(() => values.HasAnnounced);

        Assert.Equal(2, server.Requests.Count);
        Assert.Same(values, Assert.Single(game.Sent<FirebaseRemoteConfigRecivedMsg>()).remoteConfig);
        Assert.Equal(8, values.GetValueInt("interstitialAdLevel", 0));
        Assert.Contains("\"minLevel\": 10", values.GetValueString("NoAdsDiscount", ""));
    }

    [Fact]
    public void A_read_takes_the_remote_value_then_the_table_then_the_callers_default()
    {
        // 4294967303 is 2^32 + 7, and read as an int it gives its low 32 bits, 7.
        var values = Start(_ => """{ "wide": 4294967303, "quoted": "12", "flag": true, "word": "cat", "nothing": null, "both": 2 }""");
        values.defaultValues =
        [
            new("both", Kind.Int, "1"), new("odd", Kind.Int, "12a"),
            new("loud", Kind.Bool, "no"), new("loud", Kind.Bool, "TRUE"), new("one", Kind.Bool, "1"),
        ];
        Transmitter.Send(new FirebaseReadyMsg());
        game.WaitUntil(() => values.HasAnnounced);
        game.ExpectError("Error getting Firebase Remote Config key word: ");

        string[] numbers = ["wide", "quoted", "both", "odd", "word", "nothing", "unknown"];
        string[] flags = ["flag", "loud", "one"];
        // The remote 2 beats the table's 1 for "both". The table's "12a" is no number, so "odd"
        // logs the expected error and gives 0, not the caller's -1. A remote word, a null and an
        // unknown key fall through to -1.
        Assert.Equal([7, 12, 2, 0, -1, -1, -1], numbers.Select(key => values.GetValueInt(key, -1)));
        // The later "loud" entry wins. "one" is asked with a default of true and still gives
        // false, because the table's "1" does not count as true.
        Assert.Equal([true, true, false], flags.Select(key => values.GetValueBool(key, key == "one")));
    }

    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "[1]")]
    [InlineData(200, "{ \"level\":")]
    public void A_failed_second_fetch_keeps_the_first_values_and_announces_nothing(int status, string body)
    {
        // A request is already counted when its answer is made, so the first one sees a count of
        // 1.
        var values = Start(_ => server.Requests.Count == 1 ? """{ "level": 9 }""" : Reply.Status(status, body));

        // The count shows only that the second request arrived; the end of background work shows
        // that its reply was dealt with.
        game.WaitUntil(() => server.Requests.Count == 2 && !game.World.HasBackgroundWork);
        // Extra frames give a wrong announcement time to appear, or the empty check below would
        // prove little.
        game.Step(5);

        Assert.Equal(9, values.GetValueInt("level", 0));
        Assert.Empty(game.Sent<FirebaseRemoteConfigRecivedMsg>());
    }

    private FBRemoteConfig Start(Func<WireRequest, Reply> answer)
    {
        game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Settings = new() { remoteValuesUrl = server.Serve("/values", answer) } });
        return game.Service<FBRemoteConfig>();
    }
}
