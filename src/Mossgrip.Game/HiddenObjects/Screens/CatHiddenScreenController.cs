namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>Brings a loaded screen to life: fits it to the view, and knows its cats and chests.</summary>
public sealed class CatHiddenScreenController : Component
{
    public CatHiddenController controller = null!;
    public SpriteRenderer backSpriteRenderer = null!;
    public Sprite backSprite = null!;
    public List<ObjectOfHOController> objects = [];
    public List<ChestHOController> chests = [];

    /// <summary>Sets up a screen that keeps the <see cref="ScreenContract"/>.</summary>
    /// <param name="offsetMarker">Its y is the top of the panel, in screen pixels.</param>
    public void Init(CatHiddenController play, Vector3 offsetMarker)
    {
        controller = play;
        backSpriteRenderer = Node.Children[^1].Require<SpriteRenderer>();
        backSprite = backSpriteRenderer.Sprite!;
        Node.Child(ScreenContract.SecondBackground)?.SetActive(false);
        CatHiddenUtility.FixScaleMin(Node, backSpriteRenderer, offsetMarker.Y);
        objects.Clear();
        foreach (var number in ScreenContract.Numbers)
        {
            if (Node.FindChildByName(ScreenContract.Object(number)) is { } cat)
            {
                objects.Add(cat.Add(new ObjectOfHOController()));
                objects[^1].Init(play, number - 1, Node.FindChildComponent<SpriteRenderer>(ScreenContract.Icon(number))!);
            }

            if (Node.FindChildByName(ScreenContract.Chest(number)) is { } chest)
            {
                chests.Add(chest.Add(new ChestHOController()));
                chests[^1].Init(play, number - 1, Node);
            }
        }
    }

    public bool IsComplete() => CountActiveObjects() == 0;

    public int CountActiveObjects() => objects.Count(cat => cat.active);

    /// <summary>What a hint should point at. The last cat may sit in a locked chest, so then the key comes first.</summary>
    public BaseObjectHOController? GetRandomActiveObject()
    {
        List<BaseObjectHOController> candidates = [.. objects.Where(cat => cat.active)];
        foreach (var chest in chests.Where(chest => chest.state == ChestHOController.ChestState.Locked))
        {
            candidates.Add(chest);
            if (candidates.Count == 2)
            {
                return chest;
            }
        }

        return candidates.Count == 0 ? null : candidates[World.Random.Next(candidates.Count)];
    }
}
