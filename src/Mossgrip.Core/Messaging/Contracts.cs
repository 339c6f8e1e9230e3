namespace Mossgrip.Core.Messaging;

/// <summary>A component that hears every message sent as exactly <typeparamref name="T"/> while its node is active.</summary>
public interface IListener<T>
{
    void Handle(T ev);
}

/// <summary>A component that owns a value and answers questions about it with a fresh message.</summary>
public interface IEmmiter<T>
{
    T Emit();
}

/// <summary>A message that a button can carry.</summary>
public interface IMsg;
