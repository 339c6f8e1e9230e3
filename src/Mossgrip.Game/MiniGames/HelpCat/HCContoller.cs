/*
 * Runs a level as a loop of launching and judging. Each unpaused frame raises the speed and
 * launches a basket when the last one is far enough ahead; a dropped cat or a basket at the end of
 * the track then changes the score, and UpdateProgress decides whether the level is won or lost.
 * StartLevel resets everything these steps share, and ending a level pauses them until a restart.
 * Cats are matched by coat id, the index of their template.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Core.User;
using Mossgrip.Game.Bezier;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>The rules of cat sorting: it launches the baskets, counts saved and lost cats, and ends the level.</summary>
public sealed class HCContoller : Component,
    IListener<LinearMovementOnBezierCompleteMsg>, IListener<HCSlotDropMsg>, IListener<HCRestartMsg>, IListener<HCResumMsg>
{
    /// <summary>
    /// Level speeds and distances are set for a height of 1920, where this factor is 1.
    /// </summary>
    private const float ScreenScale = Screen.Height / 1920f;
    /// <summary>
    /// Longer than a real wait between baskets, so the first one comes on the first unpaused frame.
    /// </summary>
    private const float LongOverdue = 2147483648f;
    private const float ClearingStepSeconds = 0.1f;

    [Inject] public UserManager? userManager;

    /// <summary>One template for each coat; its index is the coat's id.</summary>
    public Template[] cats = [];
    public Template basketBrefab = null!;
    public List<HCBox> boxes = [];
    public bool isResping;
    public float respTimer;
    public BasePathBehaviour pathBeh = null!;
    public Random random = new();
    public float speed = 200;
    public HCLevel currentLevel = new();
    public List<HCLevelAsset> levels = [];

    /// <summary>The baskets on the track, oldest first.</summary>
    public List<HCBascket> baskets = [];
    public int currentLevelIndex;
    public int seed;

    /// <summary>Plays <see cref="currentLevel"/> as it was set, instead of the player's next level.</summary>
    public bool startCurrent;
    public HCSizeProgressView progress = null!;
    public float levelTime;
    public bool pause;

    /// <summary>Cats saved less cats lost.</summary>
    public int savedCats;

    /// <summary>
    /// Separate from pause, which the tutorial also sets and a resume message clears; this stays
    /// set until the next StartLevel.
    /// </summary>
    private bool hasEnded;

    private IEnumerable<HCBox> ActiveBoxes => boxes.Where(box => box.Node.IsActive);

    /// <summary>A box that is about to empty itself counts as room.</summary>
    private bool HasRoom => ActiveBoxes.Any(box => box.slots.Exists(slot => slot.item is null)) || boxes.Exists(box => box.IsComplete());

    public void StartLevel(HCLevel level)
    {
        // Has to come first: it stops the last level's clearing routine, which would otherwise go
        // on removing baskets from the new level.
        ClearFieldNow();
        (pause, hasEnded, savedCats, levelTime, currentLevel) = (false, false, 0, 0, level);
        for (var i = 0; i < boxes.Count; i++)
        {
            boxes[i].Node.SetActive(i < level.countBox);
        }

        // A level with a seed of its own repeats the same run of coats; zero takes one from the
        // clock.
        seed = level.seed != 0 ? level.seed : Environment.TickCount;
        random = new Random(seed);
        (isResping, respTimer, speed) = (true, LongOverdue, level.startSpeed * ScreenScale);
        UpdateProgress();
        Report("minigame_start");
    }

    public void CreateBascket()
    {
        var basket = basketBrefab.Instantiate(Node).Require<HCBascket>();
        baskets.Add(basket);
        basket.StartMove(pathBeh, speed);
        // The upper bound is exclusive: 6 templates and 3 colours give coats 0 to 2.
        var coat = random.Next(0, Math.Min(cats.Length, currentLevel.countCatColors));
        basket.InitCat(cats[coat]).id = coat;
    }

    public void UpdateProgress()
    {
        // With a target of 10, 7 saved cats give 0.7. One more lost than saved gives -0.1 and
        // loses the level, while a fresh level at 0 plays on.
        var share = (float)savedCats / currentLevel.targetCats;
        progress.SetProgress(share);
        if (share >= 1)
        {
            WinGame();
        }
        else if (share < 0 || !HasRoom)
        {
            LooseGame();
        }
    }

    public void WinGame() => End("minigame_win", "Win", new HCWinMsg());

    public void LooseGame() => End("minigame_loose", "Lose", new HCLoseMsg());

    /// <summary>Takes the baskets off the track and then the cats out of the boxes, one at a time.</summary>
    public IEnumerable<Wait> DestroyBaskets()
    {
        // The list is checked anew after each wait, because a basket can also leave it by reaching
        // the end of the track.
        while (baskets.Count > 0)
        {
            baskets[0].Node.Destroy();
            baskets.RemoveAt(0);
            yield return Wait.Seconds(ClearingStepSeconds);
        }

        foreach (var slot in ActiveBoxes.SelectMany(box => box.slots).Where(slot => slot.item is not null))
        {
            slot.Clear();
            yield return Wait.Seconds(ClearingStepSeconds);
        }
    }

    public void Handle(LinearMovementOnBezierCompleteMsg ev)
    {
        // Other things may move on curves too, and a basket already taken off the list must not
        // count twice.
        if (ev.movement.Node.Get<HCBascket>() is not { } basket || !baskets.Remove(basket))
        {
            return;
        }

        basket.Node.Destroy();
        // Only a basket that still holds its cat costs a point, and none does while the game is
        // paused.
        if (!basket.IsCompleted() && !pause)
        {
            savedCats--;
            Transmitter.Send(new PlaySoundMsg(ESoundType.Broken1));
            UpdateProgress();
        }
    }

    public void Handle(HCSlotDropMsg ev)
    {
        // Moving a cat between slots earns nothing, but it can change the room left, so progress
        // is checked either way.
        if (ev.fromBasket && !pause)
        {
            savedCats++;
        }

        UpdateProgress();
    }

    public void Handle(HCRestartMsg ev) => StartLevel(currentLevel);

    public void Handle(HCResumMsg ev) => pause = false;

    protected override void OnFirstFrame()
    {
        // Stays true when no player record is used, so such a game opens with the tutorial.
        var needsTutorial = true;
        if (!startCurrent && userManager is not null)
        {
            if (levels.Count == 0)
            {
                Log.Error("The cat-sorting game has no levels, so it closes at once.");
                pause = true;
                Node.GetInParents<HCPromotionGamePopup>()?.BreakLevel();
                return;
            }

            // Takes the number of games before this one and saves the raised count at once, so a
            // game left halfway still moves the player on.
            var gamesPlayed = userManager.user.helpCatIndex++;
            userManager.Save();
            currentLevelIndex = Cycle.WrapStored(gamesPlayed, levels.Count, "number of cat-sorting games");
            currentLevel = levels[currentLevelIndex].level;
            needsTutorial = gamesPlayed == 0;
        }

        // Clears pause, so the tutorial's pause has to be set after it.
        StartLevel(currentLevel);
        if (needsTutorial)
        {
            pause = true;
            Transmitter.Send(new HCShowTutorialMsg());
        }
    }

    protected override void OnFrame()
    {
        if (pause)
        {
            return;
        }

        levelTime += Time.Delta;
        // At 15 of 60 seconds the pace is 0.25. The comparison also catches a time of zero before
        // it could divide.
        var pace = levelTime >= currentLevel.timeToMaxSpeed ? 1 : levelTime / currentLevel.timeToMaxSpeed;
        speed = float.Lerp(currentLevel.startSpeed, currentLevel.maxSpeed, pace) * ScreenScale;
        foreach (var basket in baskets)
        {
            basket.SetSpeed(speed);
        }

        // Distance over speed gives the wait: 400 at speed 200 is 2 seconds, and it shrinks as the
        // speed grows, which keeps the gaps about even.
        if (isResping && (respTimer += Time.Delta) >= currentLevel.respDistance * ScreenScale / speed)
        {
            CreateBascket();
            respTimer = 0;
        }
    }

    private void End<T>(string eventName, string logLine, T outcome)
    {
        if (hasEnded)
        {
            return;
        }

        // Set before the clearing starts and the outcome goes out, so that neither can score or
        // end the level again.
        hasEnded = pause = true;
        Report(eventName);
        Log.Info(logLine);
        StartRoutine(DestroyBaskets());
        Transmitter.Send(outcome);
    }

    /// <summary>Finishes at a stroke whatever the last level left behind, its slow clearing included.</summary>
    private void ClearFieldNow()
    {
        StopRoutines();
        baskets.ForEach(basket => basket.Node.DestroyNow());
        baskets.Clear();
        boxes.ForEach(box => box.Reset());
        // A cat in mid-drag has left its basket, so clearing baskets and boxes may not reach it.
        HCDragHandler.draggedObject?.DestroyNow();
    }

    private void Report(string eventName) =>
        Transmitter.Send(new LogCustomWithValueFireBaseMsg { name = eventName, value = currentLevelIndex });
}
