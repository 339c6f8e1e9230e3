/*
 * Fills the marked fields of components with services looked up by type. Admit takes a batch of
 * newly attached components, lets its installers bind first and then injects the whole batch, so
 * an installer late in the list can still serve a component before it. Inject reads a type's
 * marked fields through reflection and keeps them in a cache that all containers share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mossgrip.Engine.Injection;

/// <summary>The world's services by type, and the filling of the fields that ask for them.</summary>
public sealed class Container
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool Optional)[]> Wanted = new();

    private readonly Dictionary<Type, object> services = [];

    /// <summary>
    /// A second binding under the same type replaces the first, but fields already filled keep the
    /// old service.
    /// </summary>
    public void Bind(Type type, object service) => services[type] = service;

    public T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public void Inject(object target)
    {
        foreach (var (field, optional) in Wanted.GetOrAdd(target.GetType(), WantedBy))
        {
            // The field's declared type is the key, so a service bound under its class does not
            // fill a field declared as its interface.
            if (services.TryGetValue(field.FieldType, out var service))
            {
                field.SetValue(target, service);
            }
            else if (!optional && field.GetValue(target) is null)
            {
                Log.Error($"{target.GetType().Name}.{field.Name} needs a {field.FieldType.Name}, but none is bound.");
            }
        }
    }

    /// <summary>Installs and injects newly attached components. A world without any service has no injection.</summary>
    internal void Admit(List<Component> arrivals)
    {
        foreach (var arrival in arrivals)
        {
            if (arrival is IInstaller installer)
            {
                Log.Guard(installer.InstallBindings);
            }
        }

        if (services.Count > 0)
        {
            arrivals.ForEach(Inject);
        }
    }

    /// <summary>
    /// Climbs the base types because reflection on a derived type does not return the private
    /// fields that its bases declare; DeclaredOnly keeps the others from being listed twice.
    /// </summary>
    private static (FieldInfo, bool)[] WantedBy(Type? type) => type is null ? [] :
    [
        .. WantedBy(type.BaseType),
        .. from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           let mark = field.GetCustomAttribute<InjectAttribute>()
           where mark is not null
           select (field, mark.Optional),
    ];
}
