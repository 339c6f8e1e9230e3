using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Analytics.CasualAnalitics;

namespace Mossgrip.Tests.Services.Analytics;

public sealed class StatisticsClientTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Events_wait_for_the_user_id_and_then_leave_in_order_one_a_frame()
    {
        using var game = StatisticsGame.Start(server, registration: "0");
        game.Add(new LevelFive());
        Transmitter.Send(new LogButtonClickMsg { buttonId = "first" });
        Transmitter.Send(new LogButtonClickMsg { buttonId = "second" });
        AwaitRegistration(game);
        game.Wait(1);
        Assert.Equal(
            $"/register?device_id={DeviceId.Value}&device_model=R%26D%20%232&lang=Russian&app=mossgrip", Assert.Single(server.Requests).Target);

        game.Service<CasualAnaliticsManager>().uid = 8;

        foreach (var (sent, query) in new[] { "enter_game -1  8", "button_click 5 first 8", "button_click 5 second 8" }.Index())
        {
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => !game.World.HasBackgroundWork, TimeSpan.FromSeconds(30)));
            var request = Assert.Single(server.RequestsTo("/log").Skip(sent));
            Assert.Equal(query, $"{request["ev"]} {request["lvl"]} {request["name"]} {request["uid"]}");
        }
    }

    [Theory]
    [InlineData(200, "", "Error get id: ")]
    [InlineData(200, "<html>", "Error get id: ")]
    [InlineData(200, "99999999999", "Error get id: ")]
    [InlineData(500, "17", "Request execution error: HTTP/1.1 500")]
    public void A_bad_registration_is_logged_once_and_keeps_the_queue_closed(int status, string body, string error)
    {
        using var game = StatisticsGame.Start(server, Reply.Status(status, body));
        game.ExpectError(error);

        game.WaitUntil(() => game.Log.Exists(line => line.Level == LogLevel.Error));
        game.Wait(1);

        Assert.Equal(0, game.Service<CasualAnaliticsManager>().uid);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_failed_event_is_logged_with_its_address_and_not_sent_again()
    {
        using var game = StatisticsGame.Start(server, registration: "42\n");
        var address = server.Serve("/log", Reply.Status(503));
        game.ExpectError($"\n url = {address}?ev=enter_game&time=0&ix=0&lvl=-1&name=&uid=42");

        game.WaitUntil(() => game.Log.Exists(line => line.Level == LogLevel.Error));
        game.Wait(1);

        Assert.Single(server.RequestsTo("/log"));
    }

    private static void AwaitRegistration(TestGame game) =>
        game.WaitUntil(() => game.Log.Exists(line => line.Message.StartsWith("Server response: ", StringComparison.Ordinal)));

    private sealed class LevelFive : Component, IEmmiter<GetStatLevelMsg>
    {
        public GetStatLevelMsg Emit() => new() { level = 5 };
    }
}
