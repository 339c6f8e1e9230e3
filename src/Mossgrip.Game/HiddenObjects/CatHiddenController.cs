/*
 * Runs the life of a level: it loads a screen on the first frame or on NextSceneMsg, keeps it
 * hidden, and shows it when the map asks for the level. LoadScreen resets the level's counters,
 * builds and checks the layers, swaps the old screen for the new and fills the panel.
 * MapPlayLevelMsg leads to RestartTimeMsg, which clears the clock and makes the screen visible,
 * and OnFrame adds up the time outside pauses. The counters and currentScreen are shared with the
 * code for finds, misses and hints.
 */
using Mossgrip.Core.User;
using Mossgrip.Game.HiddenObjects.Screens;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>
/// Plays the hidden-cat levels. This part loads each screen hidden and shows it when the map starts the level;
/// the others take the finds, and the misses and hints.
/// </summary>
public sealed partial class CatHiddenController : Component, IListener<MapPlayLevelMsg>, IListener<RestartTimeMsg>, IListener<NextSceneMsg>
{
    public const string ShippedScreens = "Backs/";

    [Inject] public UserManager UserManager = null!;
    [Inject] public CatHiddenManager CatHiddenManager = null!;
    [Inject] public PopUpManager? PopUpManager;
    [Inject] public FBRemoteConfig remoteConfig = null!;

    /// <summary>
    /// Joined to the screen's name as it stands, so it has to end in a slash.
    /// </summary>
    public string screensPath = ShippedScreens;
    public Node? screensParent;

    /// <summary>Repeats the background over the whole view, behind the screen.</summary>
    public SpriteRenderer backSpriteRenderer = null!;

    public List<HOIconControl> icons = [];
    public Label textCounter = null!;
    public Label hintCounter = null!;

    /// <summary>Stands at the top of the panel.</summary>
    public Node offsetMarker = null!;

    public Node uiCanvas = null!;

    public CatHiddenScreenController? currentScreen;
    public string currentLevelName = "";
    public int currentLevelId;

    /// <summary>Seconds of play in this level, pauses left out.</summary>
    public float timePlayLevel;

    /// <summary>The last cat has been found.</summary>
    public bool complete;

    /// <summary>
    /// Null until the first frame, so the label is written then even when the count is 0.
    /// </summary>
    private int? shownHints;

    private CatHiddenData Progress => UserManager.user.catHiddenData;

    /// <summary>
    /// Without a popup manager the game counts as paused. Popups on layers other than these two
    /// leave the clock running.
    /// </summary>
    public bool IsPause() => complete || PopUpManager is not { } popups || popups.IsOpenOn(PopUpLayer.Default) || popups.IsOpenOn(PopUpLayer.GamePlayOver);

    /// <summary>Loads a screen and leaves it hidden. In place of one that cannot be played it loads the next that can.</summary>
    public CatHiddenScreenController? LoadScreen(string name)
    {
        (currentLevelId, currentLevelName) = (Progress.currentLevel, name);
        (usedHints, tryHints, missClicks, complete, timePlayLevel) = (0, 0, 0, false, 0);
        Log.Info($"Load {Progress.currentLevelName} {Progress.currentLevel}");
        if (BuildScreen(name) is not { } root)
        {
            // Drop decides whether to go on: on true the next name is tried the same way, on false
            // the old screen stays in place and the caller gets null.
            return CatHiddenManager.Drop(name) ? LoadScreen(CatHiddenManager.GetCatHidden()) : null;
        }

        var screen = root.Under(screensParent!).Add(new CatHiddenScreenController());
        screen.Init(this, offsetMarker.Position);
        currentScreen?.Node.Destroy();
        currentScreen = screen;

        // The finished room stays behind its result: the next one is put behind everything only when its level shows.
        if (backSpriteRenderer.Sprite is null)
        {
            ShowBackdrop(screen);
        }

        FillPanel(screen);
        SetVisible(false);
        World.Assets.PreloadLayers(screensPath + CatHiddenManager.NameOf(currentLevelId + 1));
        return screen;
    }

    public void SetVisible(bool visible)
    {
        if (visible && currentScreen is { } shown)
        {
            ShowBackdrop(shown);
        }

        uiCanvas.SetActive(visible);
        currentScreen?.Node.SetActive(visible);
    }

    public void Handle(MapPlayLevelMsg ev)
    {
        if (ev.isNested)
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.FindDiffMiniGame) { popUpData = ev.level });
            return;
        }

        // This class listens to the message too, so sending it is what shows the screen.
        Transmitter.Send(new RestartTimeMsg());
        Transmitter.Send(new LogStartLevelMsg { id = currentLevelId, name = currentLevelName });
    }

    public void Handle(RestartTimeMsg ev)
    {
        timePlayLevel = 0;
        SetVisible(true);
        // Comes after SetVisible, which has by then replaced the previous room's backdrop, so that
        // picture is no longer held here.
        World.Assets.ReleaseUnused();
    }

    public void Handle(NextSceneMsg ev) => LoadScreen(CatHiddenManager.GetNextCatHidden());

    protected override void OnCreate()
    {
        screensParent ??= Node;
        hintParticleSystem.Stop();
        SetVisible(false);
    }

    protected override void OnFirstFrame() => LoadScreen(CatHiddenManager.GetCatHidden());

    protected override void OnFrame()
    {
        timePlayLevel += IsPause() ? 0 : Time.Delta;
        _ignoreNextClick = false;
        if (shownHints != Progress.hints)
        {
            shownHints = Progress.hints;
            hintCounter.Text = Progress.hints.ToString();
        }
    }

    /// <summary>
    /// A screen that lacks required parts throws inside the try, so it ends like any other
    /// ContentException: one line in the log and null. Other kinds of exception pass through to the
    /// caller.
    /// </summary>
    private Node? BuildScreen(string name)
    {
        try
        {
            var root = Assets.Layers(screensPath + name).BuildSprites(Anchor.Bottom);
            var missing = string.Join(", ", ScreenContract.Missing(root));
            return missing.Length == 0 ? root : throw new ContentException($"It lacks {missing}.");
        }
        catch (ContentException fault)
        {
            Log.Error($"The screen \"{name}\" is left out. {fault.Message}");
            return null;
        }
    }

    private void ShowBackdrop(CatHiddenScreenController screen)
    {
        backSpriteRenderer.Sprite = screen.backSprite;
        backSpriteRenderer.Node.Position = new Vector3(0, CatHiddenUtility.ViewCentreY, 0);
        CatHiddenUtility.FixScaleMax(backSpriteRenderer);
    }

    private void FillPanel(CatHiddenScreenController screen)
    {
        // With 5 cats, slots 0 to 4 are shown and filled and the rest are hidden; the active check
        // keeps the index within the list.
        foreach (var (position, slot) in icons.Index())
        {
            slot.Node.SetActive(position < screen.objects.Count);
            if (slot.Node.IsActive)
            {
                slot.Init(screen.objects[position]);
            }
        }

        ShowCounter(screen);
    }

    /// <summary>
    /// Shows the found cats out of all: 8 cats with 5 still active give "3/8".
    /// </summary>
    private void ShowCounter(CatHiddenScreenController screen) =>
        textCounter.Text = $"{screen.objects.Count - screen.CountActiveObjects()}/{screen.objects.Count}";
}
