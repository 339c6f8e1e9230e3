using System.Reflection;

namespace Mossgrip.Core.Messaging;

/// <summary>
/// The message bus. Delivery is immediate, on the sender's stack, to the listeners that were live when it began;
/// an exception in one of them skips the rest and reaches the sender.
/// </summary>
public static class Transmitter
{
    private static readonly WorldLocal<Hooks> Tracing = new(() => new Hooks());

    /// <summary>For tracing: raised once for each message, before any listener.</summary>
    public static event Action<object> OnMessageSend
    {
        add => Tracing.Value.Send += value;
        remove => Tracing.Value.Send -= value;
    }

    /// <summary>For tracing: raised before each listener hears a message.</summary>
    public static event Action<object, Component> OnMessageReceive
    {
        add => Tracing.Value.Receive += value;
        remove => Tracing.Value.Receive -= value;
    }

    public static void Send<T>(T? ev)
    {
        if (ev is null)
        {
            return;
        }

        var hooks = Tracing.Value;
        hooks.Send?.Invoke(ev);
        foreach (var listener in World.Current.Live<IListener<T>>())
        {
            hooks.Receive?.Invoke(ev, (Component)listener);
            listener.Handle(ev);
        }
    }

    /// <summary>Asks every emitter and returns the last answer, or none. The listener, if given, hears even that.</summary>
    public static T? Ask<T>(IListener<T>? forListener = null)
    {
        T? answer = default;
        foreach (var emitter in World.Current.Live<IEmmiter<T>>())
        {
            answer = emitter.Emit();
        }

        forListener?.Handle(answer!);
        return answer;
    }

    public static void Emit<T>(IEmmiter<T> emitter) => Send(emitter.Emit());

    /// <summary>Sends a message under its run-time type.</summary>
    public static void SendByObject(object? ev)
    {
        ArgumentNullException.ThrowIfNull(ev);
        typeof(Transmitter).GetMethod(nameof(Send))!.MakeGenericMethod(ev.GetType())
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [ev], null);
    }

    private sealed class Hooks
    {
        public Action<object>? Send;
        public Action<object, Component>? Receive;
    }
}
