using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>Reads layout files, shows them as cards below its node, and turns them into levels.</summary>
public sealed class SolitaireLayoutImporter : Component
{
    public const string DefaultFolder = @"Assets\Tallowbrook\Soliter\FLevels";

    public string folder = DefaultFolder;

    /// <summary>The text of the one layout file that <see cref="Test"/> reads into <see cref="level"/>.</summary>
    public string jsonAsset = "";

    public Root level = new();
    public Template cardPrefab = null!;
    public int currentIndex;

    /// <summary>Added to the imported positions.</summary>
    public Vector3 offset;

    public List<Root> levels = [];

    /// <summary>Reads the folder's layouts, fewest cards first. An empty file is left out, and a bad one is reported too.</summary>
    public void Import()
    {
        var read = new List<Root>();

        // By name: the order of a bare listing differs between systems, and the levels' numbers would with it.
        foreach (var path in Directory.GetFiles(ToolCommand.LocalPath(folder), "*.txt").Order(StringComparer.Ordinal))
        {
            try
            {
                read.Add(Root.Read(File.ReadAllText(path)));
            }
            catch (Exception exception) when (ToolCommand.IsBadInput(exception))
            {
                Log.Error(path);
                Log.Error(exception.Message);
            }
        }

        levels = [.. read.Where(root => root.GetCountCards() > 0).OrderBy(root => root.GetCountCards())];
    }

    public void InitIndex()
    {
        foreach (var (index, root) in levels.Index())
        {
            root.index = index;
        }
    }

    /// <summary>The levels hold shifted copies of the cards, so the imported records stay as they were read.</summary>
    public List<SolitaireLevel> CreateLevels() => levels.ConvertAll(root => new SolitaireLevel
    {
        Name = LevelFiles.NameOf(root.index),
        levelInfo =
        {
            index = root.index,
            cards = [.. root.Cards.Select(card => card with { x = card.x + offset.X, y = card.y + offset.Y })],
        },
    });

    public void CalcAllTypes()
    {
        foreach (var special in levels.SelectMany(root => root.data).Select(block => block.special).Where(text => text != "").Distinct())
        {
            Log.Info("Type: " + special);
        }
    }

    public void Test()
    {
        Clear();
        level = Root.Read(jsonAsset);
    }

    public void Test2() => Show(level, shift: default);

    public void Test3(int index)
    {
        Log.Info(levels[index].GetCountCards().ToString());
        Show(levels[index], offset);
    }

    /// <summary>Shows the next layout, and after the last the first.</summary>
    public void NextLevel()
    {
        if (levels.Count > 0)
        {
            currentIndex = (currentIndex + 1) % levels.Count;
            Test3(currentIndex);
        }
    }

    public void Clear() => Node.DestroyChildrenNow();

    private void Show(Root root, Vector3 shift)
    {
        Clear();
        foreach (var place in root.Cards)
        {
            var card = cardPrefab.Instantiate(Node).Turned(place.rotation);
            card.LocalPosition = new Vector3(place.x, place.y, 0) + shift;
            card.GetOrCreateComponent<CardSolitaire>().data = place;
        }
    }
}
