namespace Mossgrip.Engine;

/// <summary>A named place in the scene tree that carries components. It comes to life when it is attached to a world.</summary>
public sealed partial class Node(string name) : IMortal
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The world that this node is attached to; none while it is part of a detached tree.</summary>
    public World? World { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsActiveInTree"/> for its effect.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Attached, and switched on along with every node above it.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>When off, this subtree still blocks presses but acts on none.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>Draws the first child on top instead of the last, as a layered picture lists its layers.</summary>
    public bool TopmostChildFirst
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkChanged();
            }
        }
    }

    /// <summary>The place among the siblings; a value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            MarkChanged();
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive != active && IsAlive)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Makes this the last child of another node. Attaching a detached tree injects it, then creates its components.</summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        if (!IsAlive || !parent.IsAlive || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under \"{parent.Name}\".");
        }

        var (position, euler, scale) = keepWorldPlace ? (Position, Euler, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkChanged();
        Invalidate();
        if (keepWorldPlace)
        {
            (Position, Euler, Scale) = (position, euler, scale);
        }

        if (World is null && parent.World is { } world)
        {
            Attach(world);
        }

        RefreshActivity();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The direct child of that name, if there is one.</summary>
    public Node? Child(string childName) => children.Find(child => child.Name == childName);

    /// <summary>This node and everything below it, parents before children, hidden nodes included.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Destroys the subtree at the end of the frame in which the given game time has passed.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (World is null)
        {
            DestroyNow();
        }
        else
        {
            World.Doom(this, afterSeconds);
        }
    }

    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        End();

        // Searched from the end, so that emptying a long list of children, last first, does not walk it each time.
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    /// <summary>Destroys every child at once, the last first.</summary>
    public void DestroyChildrenNow()
    {
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            children[i].DestroyNow();
        }
    }

    /// <summary>
    /// Tells the renderer that everything drawn in this subtree may look different, so that it is drawn again in the next
    /// frame. The node's transform, rectangle, place among its siblings and parent say so by themselves.
    /// </summary>
    public void MarkChanged()
    {
        if (IsActiveInTree)
        {
            World!.Redraws.Mark(this);
        }
    }

    public override string ToString() => Path;

    internal static Node NewRoot(World world) => new("World") { World = world, IsActiveInTree = true };

    private void Attach(World world)
    {
        var arrivals = new List<Component>();
        Join(world, arrivals);
        world.Container.Admit(arrivals);
    }

    private void Join(World world, List<Component> arrivals)
    {
        World = world;
        arrivals.AddRange(components);
        foreach (var child in children)
        {
            child.Join(world, arrivals);
        }
    }

    /// <summary>Walks copies of the lists, which a callback may change.</summary>
    private void End()
    {
        IsAlive = false;
        var doomed = children.ToArray();
        foreach (var component in components.ToArray())
        {
            component.End();
        }

        foreach (var child in doomed)
        {
            child.End();
        }
    }

    /// <summary>The whole subtree is switched before any callback runs, so a callback can already reach its neighbours.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInTree == (IsActive && Parent is { IsActiveInTree: true }))
        {
            return;
        }

        var switched = new List<Component>();
        Switch(!IsActiveInTree, switched);
        foreach (var component in switched)
        {
            component.RunLifeCycle();
        }
    }

    private void Switch(bool active, List<Component> switched)
    {
        IsActiveInTree = active;
        foreach (var component in components)
        {
            component.SetLive(active);
            switched.Add(component);
        }

        foreach (var child in children)
        {
            if (child.IsActive)
            {
                child.Switch(active, switched);
            }
        }
    }
}
