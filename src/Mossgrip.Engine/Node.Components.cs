/*
 * Holds a node's components and finds them by type, which may be a class or an interface. A
 * component added to a detached node waits for SetParent to admit it to the world's container and
 * bring it to life.
 */
namespace Mossgrip.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component)
        where T : Component
    {
        // Set before OnAdded and the life cycle run, so that both can reach the node.
        component.Node = this;
        components.Add(component);
        component.OnAdded();
        World?.Container.Admit([component]);
        // On an inactive node this is left to RefreshActivity, which does the same once the node
        // becomes active in the tree.
        if (IsActiveInTree)
        {
            component.SetLive(true);
            component.RunLifeCycle();
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, parents first; hidden descendants only when asked for.</summary>
    public List<T> GetInSubtree<T>(bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeHidden)
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            // Only switches below the starting node are tested, so a hidden starting node still
            // yields its own components.
            if (child.IsActive || includeHidden)
            {
                child.Collect(found, includeHidden);
            }
        }
    }
}
