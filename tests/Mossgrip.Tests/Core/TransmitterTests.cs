/*
 * Pins down the rules of the static message bus: who hears a message, in which order, what an
 * exception does, what the tracing hooks see and how Ask finds its answer. Listen adds an Ear that
 * writes its name to heard and then runs the test's own reaction, so heard is the exact order of
 * delivery. Mouth is the answering side for Ask.
 */
namespace Mossgrip.Tests.Core;

public sealed class TransmitterTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_on_active_nodes_hear_exactly_their_type_even_when_disabled()
    {
        // Disabling the component does not silence it, but an inactive node does.
        Listen("disabled").Enabled = false;
        Listen("hidden").Node.SetActive(false);

        // Nobody listens for LoudPing itself; being derived from Ping does not count. A null sent
        // through the generic call is dropped without an exception.
        Transmitter.Send(new LoudPing());
        Transmitter.SendByObject(new LoudPing());
        Transmitter.Send<Ping>(null);
        Assert.Empty(heard);

        // The type argument decides here, so a LoudPing sent as a Ping is heard, whereas
        // SendByObject goes by the object's own type.
        Transmitter.Send<Ping>(new LoudPing());
        Transmitter.SendByObject(new Ping());
        Assert.Equal(["disabled", "disabled"], heard);
        Assert.Equal("ev", Assert.Throws<ArgumentNullException>(() => Transmitter.SendByObject(null)).ParamName);
    }

    [Fact]
    public void Delivery_is_to_those_live_at_its_start_and_nests_depth_first()
    {
        Ear? second = null;
        Listen("first", ping =>
        {
            // The same ping is sent again from within, so the counter keeps this reaction to the
            // first delivery and stops an endless recursion.
            if (ping.Hops++ == 0)
            {
                Listen("late");
                second!.Node.Destroy();
                Transmitter.Send(ping);
            }
        });
        second = Listen("second");

        Transmitter.Send(new Ping());

        // The outer send reaches first, whose nested send runs to its end through first, second
        // and late. Then the outer one resumes with second: destroying it has not yet silenced it,
        // and late joined after that send began.
        Assert.Equal(["first", "first", "second", "late", "second"], heard);
    }

    [Fact]
    public void An_exception_reaches_the_sender_and_skips_the_later_listeners()
    {
        Listen("thrower", _ => throw new TimeoutException());
        Listen("skipped");

        Assert.Throws<TimeoutException>(() => Transmitter.SendByObject(new Ping()));
        // The name is noted before the reaction throws, so the thrower is on record and the
        // listener after it is not.
        Assert.Equal(["thrower"], heard);
    }

    [Fact]
    public void The_tracing_hooks_see_each_message_once_and_each_delivery_before_it_happens()
    {
        var traced = new List<string>();
        Action<object> sent = message => traced.Add("sent " + message.GetType().Name);
        // The count of names heard so far shows that the hook runs before the delivery: 0 ahead of
        // a, 1 ahead of b.
        Action<object, Component> received = (_, receiver) => traced.Add($"to {heard.Count}");
        Transmitter.OnMessageSend += sent;
        Transmitter.OnMessageReceive += received;

        // Nobody listens for a plain object, yet the send is traced.
        Transmitter.Send(new object());
        Listen("a");
        Listen("b");
        Transmitter.Send(new Ping());
        Transmitter.Ask<Ping>();
        // The events are static and would keep these handlers beyond the test; the ping sent after
        // their removal must leave no trace, just as Ask leaves none.
        Transmitter.OnMessageSend -= sent;
        Transmitter.OnMessageReceive -= received;
        Transmitter.Send(new Ping());

        Assert.Equal(["sent Object", "sent Ping", "to 0", "to 1"], traced);
    }

    [Fact]
    public void Ask_gives_the_last_answer_or_none_to_the_asker_alone()
    {
        var asker = Listen("asker", ping => heard.Add(ping?.Hops.ToString() ?? "none"));
        Listen("bystander");
        Assert.Null(Transmitter.Ask(asker));

        game.Add(new Mouth(1));
        game.Add(new Mouth(2));

        Assert.Equal(2, Transmitter.Ask(asker)!.Hops);
        // With nobody to answer, the asker is handed null and notes "none"; later the Mouth added
        // last wins. The bystander hears neither.
        Assert.Equal(["asker", "none", "asker", "2"], heard);
    }

    private Ear Listen(string name, Action<Ping>? then = null) => game.Add(new Ear(ping =>
    {
        heard.Add(name);
        then?.Invoke(ping);
    }));

    private class Ping
    {
        public int Hops;
    }

    private sealed class LoudPing : Ping;

    private sealed class Ear(Action<Ping> hear) : Component, IListener<Ping>
    {
        public void Handle(Ping ev) => hear(ev);
    }

    private sealed class Mouth(int answer) : Component, IEmmiter<Ping>
    {
        public Ping Emit() => new() { Hops = answer };
    }
}
