namespace Mossgrip.Game.Map.Pools;

/// <summary>Which pool serves a template; the pool writes itself in.</summary>
public sealed class MapGetPoolMsg
{
    public required Template prefab;
    public MapObjectPool? pool;
}

/// <summary>Keeps hidden copies of a map element ready, outside the map, and fills itself slowly.</summary>
public sealed class MapObjectPool(Template prefab) : Component, IMapObjectFactory, IListener<MapGetPoolMsg>
{
    public Template prefab = prefab;
    public int poolSize = 10;
    public float objectsPerSecond = 1;

    private readonly Queue<Node> ready = new();
    private float nextRefill;

    public static MapObjectPool? GetPool(Template template)
    {
        var question = new MapGetPoolMsg { prefab = template };
        Transmitter.Send(question);
        return question.pool;
    }

    public Node CreateObject() => GetObjectFromPool();

    public Node GetObjectFromPool()
    {
        // An element that gives itself back when it is switched off also does so on its way to destruction.
        var element = ready.TryDequeue(out var oldest) && oldest.IsAlive ? oldest : prefab.Instantiate(Node);
        element.SetActive(true);
        element.GetOrCreateComponent<MapObjectOfPool>().pool = this;
        return element;
    }

    public void ReturnObjectToPool(Node element)
    {
        if (Node.IsActiveInTree && !ready.Contains(element))
        {
            // A tween that outlived this use would move the element in its next.
            element.StopTweens();
            element.GetInSubtree<Graphic>(includeHidden: true).ForEach(Tweens.StopTweens);
            ready.Enqueue(element);
            element.Hidden().Under(Node);
        }
    }

    public void Handle(MapGetPoolMsg ev) => ev.pool = ev.prefab == prefab ? this : ev.pool;

    protected override void OnFrame()
    {
        if (Time.Seconds >= nextRefill && ready.Count < poolSize)
        {
            ready.Enqueue(prefab().Hidden().Under(Node));
            nextRefill = Time.Seconds + 1 / objectsPerSecond;
        }
    }
}
