namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>A hidden-object level whose things are named on a few labels; each find brings the next name until the quota is met.</summary>
public sealed class HOLevel
{
    private const char ObjectPrefix = '=';
    private const char IconPrefix = '_';

    public string name = "";
    public int labelsCount = 3;
    public List<HOObjectItem> allItems = [];

    /// <summary>The items that have not been on a label yet.</summary>
    public List<HOObjectItem> items = [];

    /// <summary>The finds still to come beyond those on the labels.</summary>
    public int countToFind;

    public int countActive;

    /// <summary>By label; empty until a level starts.</summary>
    public List<HOObjectItem> currentItems = [];

    public static void ShuffleList<T>(IList<T> list) => PuzzleLists.Shuffle(list);

    /// <summary>Reads the items from the sprites that show in a subtree: "=cup" is the thing "cup", and "_cup" its icon.</summary>
    public void InitHidden(Node transform, string name)
    {
        (this.name, items) = (name, []);
        foreach (var renderer in transform.GetInSubtree<SpriteRenderer>())
        {
            switch (renderer.Node.Name)
            {
                case [ObjectPrefix, .. var itemName]:
                    Item(itemName).sprite = renderer;
                    break;
                case [IconPrefix, .. var itemName]:
                    Item(itemName).icon = renderer;
                    renderer.Node.SetActive(false);
                    break;
            }
        }

        foreach (var item in items.Where(item => item.sprite is null))
        {
            Transmitter.Send(new HOLevelLog { text = $"Item ${item.name}$ error sprite" });
        }

        allItems = [.. items];
    }

    /// <summary>Starts a level in which so many things are to be found.</summary>
    public void StartLevel(int count)
    {
        allItems.ForEach(item => (item.isFound, item.isCurrent) = (false, false));
        ShuffleList(items);
        currentItems = [];
        for (var i = 0; i < labelsCount && items.Count > 0; i++)
        {
            currentItems.Add(items[0]);
            ListNext(i);
        }

        (countActive, countToFind) = (labelsCount, count - labelsCount);
    }

    /// <summary>Finds every listed thing that lies under the pointer.</summary>
    public void OnClick()
    {
        var point = World.Current.Camera.ToWorld(World.Current.Input.PointerPosition).XY();
        for (var i = 0; i < currentItems.Count; i++)
        {
            var item = currentItems[i];
            if (!item.isCurrent)
            {
                continue;
            }

            if (item.sprite is null)
            {
                Log.Error("ERROR SPRITE:" + item.name);
            }
            else if (item.sprite.Bounds.Contains(point))
            {
                Found(i, item);
            }
        }
    }

    /// <summary>Takes the thing on label <paramref name="i"/> out of the scene, and refills or switches off the label.</summary>
    public void Found(int i, HOObjectItem item)
    {
        countToFind--;
        (item.isFound, item.isCurrent) = (true, false);
        item.sprite?.Node.SetActive(false);
        Transmitter.Send(new HOFoundMsg { item = item });
        if (countToFind < 0 || items.Count == 0)
        {
            Transmitter.Send(new HOLabelSetMsg { type = LabelChange.Deactivate, index = i });
        }
        else
        {
            ListNext(i);
        }
    }

    private HOObjectItem Item(string itemName)
    {
        if (items.Find(known => known.name == itemName) is not { } item)
        {
            items.Add(item = new HOObjectItem { name = itemName, text = itemName.ToUpperInvariant() });
        }

        return item;
    }

    private void ListNext(int i)
    {
        var item = currentItems[i] = items[0];
        items.RemoveAt(0);
        item.isCurrent = true;
        Transmitter.Send(new HOLabelSetMsg { type = LabelChange.Activate, label = item.text, index = i });
    }
}
