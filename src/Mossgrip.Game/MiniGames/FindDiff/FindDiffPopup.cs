/*
 * Runs a single level from opening to reward. The first frame reads the saved progress and starts
 * a routine that loads the level table, picks a row, waits for its pictures, computes their
 * regions and then announces the level by message. From there the popup only reacts: to misses, to
 * the win, to the hint button and to the ways out. The progress index counts wins and keeps
 * growing, and it is fitted to the table only when a row is picked.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Core.User;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>Hosts one level of find-the-differences: it loads the level, sells hints, saves the win and pays its reward.</summary>
public sealed class FindDiffPopup : PopUpController, IListener<CompleteFindDiffLevelMsg>, IListener<MissFindDiffLevelMsg>
{
    public const int HintsForAd = 3;

    /// <summary>Lets the loading screen be drawn before the work starts.</summary>
    private const float SecondsBeforeLoading = 0.01f;

    public AnimationPopupView winPopup = null!;
    public AnimationPopupView? tutorialPopup;
    public FindDiffGameController game = null!;
    public UserData? userData;
    public Label? hintCounter;
    public List<Node> hideOnLoad = [];
    /// <summary>
    /// Times of the recent misses in UTC, pruned at each new miss and emptied once an ad has been
    /// requested.
    /// </summary>
    public List<DateTime> missClickList = [];
    public float missClicksToFailTime = 1;
    public int missClicksToFail = 5;
    /// <summary>
    /// The id handed over by whoever opened the popup, sent back on a win. It is separate from
    /// currentLevelIndex, which picks the pictures.
    /// </summary>
    public int nestedPointLevel;
    public int currentLevelIndex;
    public string textLevelAsset = "FindDiff/levels.csv";
    public List<FindDiffLevelInfo> levelsInfo = [];
    public FindDiffSettings settings = null!;
    public FindDiffLevelDescription? currentLevel;
    public Node loadingScreen = null!;
    public HCRulletController rullet = null!;
    public Node lockObject = null!;

    /// <summary>
    /// Set by PrepareLevel, which has to run before GetLevel. The name is kept beside the task so
    /// that a failed load can still be reported by name.
    /// </summary>
    private (string Name, Task<FindDiffLevelDescription> Level) preparing;
    /// <summary>
    /// Null until the first update, so that even a balance of 0 is written to the label once.
    /// </summary>
    private int? shownHints;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        if (request.popUpData is int level)
        {
            nestedPointLevel = level;
        }
    }

    /// <summary>Starts to load the pictures of a row of the table.</summary>
    public void PrepareLevel(int index) =>
        preparing = (levelsInfo[index].name, FindDiffLevelDescription.LoadLevel(index, levelsInfo[index]));

    /// <summary>The prepared level with its regions, ready to play. One that cannot be played is logged, and there is none.</summary>
    public FindDiffLevelDescription? GetLevel()
    {
        try
        {
            var level = preparing.Level.GetAwaiter().GetResult();
            // Computed on the calling thread, because the next statement already reads the
            // regions. With a worker they could still be null there, and a good level would be
            // refused.
            level.Calculate(settings.treshhold, settings.growRadius, async: false);
            return level.regionsDescription is { regions.Count: > 0 }
                ? level
                : throw new InvalidDataException("the pictures do not differ");
        }
        catch (Exception exception) when (exception is InvalidDataException or ContentException)
        {
            Log.Error($"The level \"{preparing.Name}\" cannot be played: {exception.Message}");
            return null;
        }
    }

    public void Handle(CompleteFindDiffLevelMsg ev)
    {
        winPopup.Show();
        Transmitter.Send(new MapNestedPointCompleteMsg { id = nestedPointLevel });
        // Raised before it is saved, so the next opening starts on the following row. It rises
        // even without user data, but is then not stored.
        currentLevelIndex++;
        if (userData is not null)
        {
            userData.findDiffLevel = currentLevelIndex;
            Transmitter.Send(new UserManagerSaveMsg());
        }
    }

    public void Handle(MissFindDiffLevelMsg ev)
    {
        var now = Time.UtcNow;
        missClickList.Add(now);
        // With the defaults, misses at 0, 0.2, 0.4, 0.6 and 0.8 seconds make five and bring the
        // ad. Had the last come at 1.1, the first would be dropped and four remain. One exactly a
        // second old still counts.
        missClickList.RemoveAll(miss => (now - miss).TotalSeconds > missClicksToFailTime);
        if (missClickList.Count >= missClicksToFail)
        {
            Transmitter.Send(new ShowInterstitialAdMsg());
            missClickList.Clear();
        }
    }

    public void HintClick()
    {
        // Missing user data fails this pattern too, so it leads to the shop just as an empty
        // balance does.
        if (userData is not { catHiddenData.hints: > 0 })
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.Shop));
        }
        else if (game.HasDifferenceLeft)
        {
            // Paid only when a difference is left to point at; otherwise the press does nothing
            // and costs nothing.
            userData.catHiddenData.hints--;
            Transmitter.Send(new UserManagerSaveMsg());
            Transmitter.Send(new HintFindDiffMsg());
            Transmitter.Send(new PlaySoundMsg(ESoundType.Hint));
        }
    }

    public void BreakLevel() => this.Leave();

    public void OnReward() => this.Leave(MiniGameExit.FreeHints);

    public void RewardAds() => this.RequestRewardedAd(rullet, lockObject, OnRewardAds);

    public void OnRewardAds() => this.Leave(HintsForAd);

    protected override void OnFirstFrame()
    {
        userData = UserManager.GetUserData();
        currentLevelIndex = userData?.findDiffLevel ?? 0;
        ShowLoading(true);
        StartRoutine(Open());
    }

    protected override void OnFrame()
    {
        // Compared each frame, so a balance changed elsewhere shows up too, while the text is
        // rebuilt only on a change.
        if (userData is not null && shownHints != userData.catHiddenData.hints)
        {
            shownHints = userData.catHiddenData.hints;
            hintCounter?.Text = $"{shownHints}";
        }
    }

    private IEnumerable<Wait> Open()
    {
        yield return Wait.Seconds(SecondsBeforeLoading);
        levelsInfo = FindDiffLevelInfo.ReadTable(Assets.Text(textLevelAsset));
        if (levelsInfo.Count == 0)
        {
            Log.Error($"The table \"{textLevelAsset}\" has no levels.");
        }
        else
        {
            PrepareLevel(Cycle.WrapStored(currentLevelIndex, levelsInfo.Count, "find-the-differences level"));
            // Yields until the load has ended, in success or failure, so that GetLevel does not
            // block on it. A failure surfaces there, when the result is taken.
            yield return Wait.Until(() => preparing.Level.IsCompleted);
            currentLevel = GetLevel();
        }

        // Reached with no level when the table is empty or GetLevel refused the pair. The routine
        // must end here, since the start message needs a level.
        if (currentLevel is null)
        {
            BreakLevel();
            yield break;
        }

        Transmitter.Send(new StartFindDiffLevelMsg { level = currentLevel });
        ShowLoading(false);
        if (currentLevelIndex == 0)
        {
            tutorialPopup?.Show();
        }
    }

    private void ShowLoading(bool loading)
    {
        loadingScreen.SetActive(loading);
        hideOnLoad.ForEach(node => node.SetActive(!loading));
    }
}
