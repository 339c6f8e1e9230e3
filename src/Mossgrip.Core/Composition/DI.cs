using System.Reflection;
using Mossgrip.Core.Tables;

namespace Mossgrip.Core.Composition;

/// <summary>The composition root: binds the services below it, and reports wiring faults instead of failing.</summary>
[AutoBind]
public sealed class DI : Component, IInstaller
{
    private static readonly WorldLocal<DI?> Live = new(() => null);

    /// <summary>What may stand among services without being one, by the start of its full name.</summary>
    private static readonly string[] PlainPrefixes = ["Mossgrip.Engine.", typeof(AutoChildRegistrator).FullName!];

    /// <summary>The same, by the start of its class's name or of the last namespace segment with that name.</summary>
    private static readonly string[] PlainNames = [".Offers.", ".ButtonFX"];

    /// <summary>The bound services by the short name of their type, for inspection.</summary>
    public GenericDictionary<string, Component> bindingViewer = new();

    public static DI? instance => Live.Value;

    public static bool IsInitialized() => instance is not null;

    /// <summary>Builds a template under a parent, or at the root of the scene, with its fields injected.</summary>
    public static Node Instantiate(Template template, Node? parent = null)
    {
        if (!IsInitialized())
        {
            Log.Error("DO not Use DI installer before Initialization");
        }

        return template.Instantiate(parent);
    }

    public static void Inject(object target) => World.Current.Container.Inject(target);

    public void InstallBindings()
    {
        Live.Value ??= this;
        AutoRegisterChildren(Node);
    }

    public void AutoRegisterChildren(Node obj)
    {
        foreach (var component in obj.IsActive ? obj.GetInSubtree<Component>() : [])
        {
            var type = component.GetType();
            if (type.GetCustomAttribute<AutoBindAttribute>() is { } mark)
            {
                Bind(mark.bindWithType ?? type, component);
            }
            else if (!IsPlain(type.FullName!))
            {
                Log.Error($"Type comp.GetType() = {type.FullName} Is not marked as AutoBind- it look like error ({type.FullName}");
            }
        }
    }

    protected override void OnCreate()
    {
        if ((Live.Value ??= this) == this)
        {
            World.Scenes.Keep(Node);
        }
    }

    private static bool IsPlain(string fullName) =>
        PlainPrefixes.Any(prefix => fullName.StartsWith(prefix, StringComparison.Ordinal)) || PlainNames.Any(fullName.Contains);

    private void Bind(Type type, Component service)
    {
        bindingViewer = instance?.bindingViewer ?? bindingViewer;

        // A service that went down with its scene gives way; keeping it would inject a dead component from then on.
        if (bindingViewer.TryGetValue(type.Name, out var bound) && bound.IsAlive)
        {
            Log.Error($"Attempt Double building bindedType = {type.FullName}");
            return;
        }

        World.Container.Bind(type, service);
        bindingViewer[type.Name] = service;
    }
}
