using Mossgrip.Core.User;
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Holds the pipe levels and puts them on the board, for play, from the level picker, or to save their previews.</summary>
public sealed class PipeLevels : Component
{
    private static readonly GuiPanel Picker = new(BaseWidth: 640, new Rect(20, 80, 600, 800));

    /// <summary>A level collection as text and as records, for authors to keep at hand; play reads neither.</summary>
    public string? jsonFile;
    public LevelCollection root = new();

    public List<PipeLevel> levels = [];

    /// <summary>The level that the scene starts with, and from then on the one last started.</summary>
    public int levelIndex = 1;

    public PipeGridView grid = null!;

    /// <summary>Whether the level picker shows.</summary>
    public bool isDebug;

    /// <summary>What the name of each preview file begins with.</summary>
    public string path = "Assets/Tallowbrook/PipeLevels2/";

    /// <summary>The part of the UI that a preview shows.</summary>
    public Node renderTexture = null!;

    public GuiSkin skin = GuiSkin.Default;

    /// <summary>Saves a UI node's rectangle, with nothing but that node's subtree drawn, replacing the file.</summary>
    public static void SaveRenderTextureToPNG(Node renderTexture, string filePath) =>
        AtomicFile.Write(filePath, World.Current.Renderer.Capture(renderTexture.WorldRect, renderTexture).ToPng());

    /// <summary>Shows a level shuffled. An index past either end of the list wraps round.</summary>
    public void StartLevel(int i)
    {
        if (levels.Count == 0)
        {
            Log.Error("There are no pipe levels.");
            return;
        }

        levelIndex = Cycle.Wrap(i, levels.Count);
        ShowLevel(levelIndex);
        grid.RandomElements();
    }

    public void ShowLevel(int level) => ShowLevel(levels[level].data);

    /// <summary>Shows a level solved. The board gets a copy of its own.</summary>
    public void ShowLevel(LevelData lvl) => grid.InitLevel(JsonUtils.JsonClone(lvl));

    /// <summary>Saves a picture of every level, solved, over the next frames.</summary>
    public Routine SavePreview() => StartRoutine(SavePreviews());

    protected override void OnFirstFrame() => StartLevel(levelIndex);

    protected override void OnGui()
    {
        if (isDebug && Picker.Draw(skin, this, static self => self.ListLevels()))
        {
            isDebug = false;
        }
    }

    private void ListLevels()
    {
        GuiLayout.Label("Cheat Panel");
        for (var i = 0; i < levels.Count; i++)
        {
            if (GuiLayout.Button(levels[i].Name))
            {
                StartLevel(i);
            }
        }
    }

    private IEnumerable<Wait> SavePreviews()
    {
        foreach (var level in levels)
        {
            grid.InitLevel(level.data);
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            SaveRenderTextureToPNG(renderTexture, $"{path}{level.Name}_p.png");
        }
    }
}
