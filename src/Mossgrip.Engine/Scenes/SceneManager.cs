namespace Mossgrip.Engine.Scenes;

/// <summary>Holds the one loaded scene, and the nodes that are kept when it is replaced.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly SceneCatalog catalog;
    private bool hasContext;
    private SceneLoad? pending;

    internal SceneManager(World world, SceneCatalog catalog)
    {
        (this.world, this.catalog) = (world, catalog);
        Root = new Node("").Under(world.Root);
    }

    /// <summary>Raised with the name of each scene that is loaded, once it has been built.</summary>
    public event Action<string>? ActiveChanged;

    /// <summary>Every scene that can be loaded, in the catalog's order.</summary>
    public IReadOnlyList<Scene> All => catalog.Scenes;

    /// <summary>The node that the loaded scene hangs from.</summary>
    public Node Root { get; private set; }

    public string ActiveName => Root.Name;

    /// <summary>Whether a scene is waiting for its pictures, to be opened at a later frame.</summary>
    public bool IsLoading => pending is not null;

    /// <summary>Lifts a node out of its scene, or attaches a detached one, so that it outlives every scene change.</summary>
    public void Keep(Node node)
    {
        if (node.Parent != world.Root)
        {
            node.SetParent(world.Root);
        }
    }

    /// <summary>Replaces the loaded scene at once.</summary>
    public void Load(string name) => Open(Find(name));

    /// <summary>Replaces the loaded scene at the start of a later frame, when its first pictures are ready.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var scene = Find(name);
        scene.Preload?.Invoke();
        return pending = new SceneLoad(scene);
    }

    internal void Advance()
    {
        if (pending is not null)
        {
            Advance(pending);
        }
    }

    private void Advance(SceneLoad load)
    {
        load.Progress = world.Assets.LoadingProgress;
        if (load.Progress >= 1)
        {
            pending = null;
            Log.Guard(() => Open(load.Scene));
            load.IsDone = true;
        }
    }

    private Scene Find(string name) => catalog.Find(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private void Open(Scene scene)
    {
        Root.DestroyNow();
        Root = new Node(scene.Name).Under(world.Root);
        world.Camera.Reset(scene.CameraPosition, scene.Background);
        if (!hasContext)
        {
            hasContext = true;
            catalog.Context?.Instantiate(world.Root);
        }

        scene.Build.Instantiate(Root);
        world.Assets.ReleaseUnused();
        ActiveChanged?.Invoke(scene.Name);
    }
}
