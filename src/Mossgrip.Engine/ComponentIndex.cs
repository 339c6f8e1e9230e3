/*
 * Answers which live components implement an interface or override a recurring callback. A
 * component reports here when its liveness flips; its type's traits, found once by reflection,
 * pick the shelves it joins or leaves. Queries hand out a shelf's cached array, which the next
 * change to that shelf drops.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mossgrip.Engine;

/// <summary>
/// The components of active nodes, filed under the interfaces they implement and the recurring callbacks they
/// override, so that finding some costs nothing for the others.
/// </summary>
internal sealed class ComponentIndex
{
    private static readonly Callback[] Recurring = [Callback.Frame, Callback.AmbientFrame, Callback.LateFrame, Callback.Gui, Callback.Focus];
    private static readonly ConcurrentDictionary<Type, (Type[] Interfaces, Callback[] Callbacks)> Traits = new();

    private readonly Dictionary<Type, Shelf> byInterface = [];
    private readonly Dictionary<Callback, Shelf> byCallback = Recurring.ToDictionary(callback => callback, _ => new Shelf());

    public T[] Implementing<T>()
        where T : class => byInterface.TryGetValue(typeof(T), out var shelf) ? shelf.Snapshot<T>() : [];

    /// <summary>
    /// Only the recurring callbacks have shelves; asking for another, such as Callback.Create,
    /// throws.
    /// </summary>
    public Component[] Overriding(Callback callback) => byCallback[callback].Snapshot<Component>();

    /// <summary>
    /// Must be called only on a real change, as Component.SetLive ensures: a repeated true would
    /// list the component twice.
    /// </summary>
    public void SetLive(Component component, bool live)
    {
        var (interfaces, callbacks) = Traits.GetOrAdd(component.GetType(), TraitsOf);
        foreach (var type in interfaces)
        {
            if (!byInterface.TryGetValue(type, out var shelf))
            {
                byInterface[type] = shelf = new Shelf();
            }

            shelf.Set(component, live);
        }

        foreach (var callback in callbacks)
        {
            byCallback[callback].Set(component, live);
        }
    }

    private static (Type[], Callback[]) TraitsOf(Type type) => (
        [.. type.GetInterfaces().Where(implemented => implemented != typeof(IMortal))],
        [.. Recurring.Where(callback => Overrides(type, callback))]);

    /// <summary>
    /// The enum member's name forms the method's, so Frame looks up OnFrame. The declaring type
    /// stays Component until a subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

    /// <summary>A list whose snapshot is shared until the list next changes.</summary>
    private sealed class Shelf
    {
        private readonly List<Component> components = [];
        private object? snapshot;

        /// <summary>
        /// Each shelf must be asked for one T, since the cached array is cast to T[]. Callers share
        /// that array and must not write to it; a loop over it is undisturbed by later changes.
        /// </summary>
        public T[] Snapshot<T>() => (T[])(snapshot ??= components.Cast<T>().ToArray());

        public void Set(Component component, bool present)
        {
            snapshot = null;
            if (present)
            {
                components.Add(component);
            }
            else
            {
                components.Remove(component);
            }
        }
    }
}
