/*
 * Takes a cat from the moment it is found to the loading of the next level. FindObjectMsg, which
 * both cheats also send, starts Collect, which marks the cat found, plays the sound and the flight
 * and updates the panel. After the last cat it announces the result and schedules MoveOnNow, which
 * CheckLevelAdsMsg can bring forward. MoveOnNow sends NextSceneMsg, whose handler loads the next
 * screen.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Game.HiddenObjects.Screens;

namespace Mossgrip.Game.HiddenObjects;

// From a found cat to the end of the level.
public sealed partial class CatHiddenController
    : IListener<FindObjectMsg>, IListener<CheckLevelAdsMsg>, IListener<CheatFindObjectMsg>, IListener<CheatCompleteMsg>
{
    private const float VanishSeconds = 0.2f;
    private const float EndPauseSeconds = 1;
    private const int MeowSoundType = 1;
    private const int MeowAndChimeSoundType = 2;
    private const float ChimeDelaySeconds = 0.3f;
    private const float ChimeVolume = 0.2f;

    public Template prefabFindObject = null!;

    /// <summary>The wait between the level-complete popup and the loading of the next screen.</summary>
    private Routine? movingOn;

    private ObjectOfHOController? FirstActiveObject => currentScreen?.objects.Find(cat => cat.active);

    public void Handle(FindObjectMsg ev) => StartRoutine(Collect(currentScreen!, ev.objectOfHoController));

    /// <summary>A quick player leaves the popup before the wait is over, and the ad or the map that follows needs the level saved.</summary>
    public void Handle(CheckLevelAdsMsg ev) => MoveOnNow();

    public void Handle(CheatFindObjectMsg ev)
    {
        if (FirstActiveObject is { } cat)
        {
            Transmitter.Send(new FindObjectMsg { objectOfHoController = cat });
        }
    }

    /// <summary>
    /// Leaves only one cat active and reports that one as found, so the level ends through the same
    /// steps as in play.
    /// </summary>
    public void Handle(CheatCompleteMsg ev)
    {
        if (FirstActiveObject is { } last)
        {
            currentScreen!.objects.ForEach(cat => cat.active = cat == last);
            Transmitter.Send(new FindObjectMsg { objectOfHoController = last });
        }
    }

    /// <summary>A player who quits while the last cat is still being celebrated has finished the level all the same.</summary>
    protected override void OnDestroy()
    {
        if (currentScreen?.IsComplete() == true)
        {
            CatHiddenManager.GetNextCatHidden();
        }
    }

    /// <summary>
    /// The cat is marked found before IsComplete is asked, so it counts itself, and the level is
    /// recorded as finished before the first wait. The counter changes when the flight ends. After
    /// the last cat, the result follows 1 second later and the next screen 1 second after that,
    /// unless the player moves on sooner.
    /// </summary>
    private IEnumerable<Wait> Collect(CatHiddenScreenController screen, ObjectOfHOController cat)
    {
        cat.active = false;
        var isLast = screen.IsComplete();
        if (isLast)
        {
            CatHiddenManager.FinishLevel();
        }

        PlayFoundSound();
        cat.hoRenderer.TintTo(Color.Clear, VanishSeconds);
        var flight = prefabFindObject.Instantiate(Node).Require<CatHiddenFindView>();
        yield return Wait.For(flight.Show(cat.iconRenderer.Sprite!, cat.GetPosition()));

        cat.Node.SetActive(false);
        ShowCounter(screen);
        Transmitter.Send(new FindObjectToPanelMsg { objectOfHoController = cat });
        if (!isLast)
        {
            yield break;
        }

        complete = true;
        yield return Wait.Seconds(EndPauseSeconds);

        AnnounceCompletion();
        movingOn = this.DelayCall(EndPauseSeconds, MoveOnNow);
    }

    /// <summary>
    /// The remote value 0, which is also the default, or an unlisted one plays FindObject alone; 1
    /// plays FoundCat; 2 plays FoundCat and then, 0.3 seconds later, FindObject at volume 0.2.
    /// </summary>
    private void PlayFoundSound()
    {
        var type = remoteConfig.GetValueInt("foundSoundType", 0);
        Transmitter.Send(new PlaySoundMsg(type is MeowSoundType or MeowAndChimeSoundType ? ESoundType.FoundCat : ESoundType.FindObject));
        if (type == MeowAndChimeSoundType)
        {
            var chime = new PlaySoundMsg(ESoundType.FindObject) { isForceVolume = true, forceVolume = ChimeVolume };
            this.DelayCall(ChimeDelaySeconds, () => Transmitter.Send(chime));
        }
    }

    /// <summary>
    /// Must run before the next screen loads, because LoadScreen sets the time, hints and misses
    /// back to zero. The popup gets the level plus one, so a stored level 4 goes out as 5.
    /// </summary>
    private void AnnounceCompletion()
    {
        Log.Info($"Complete {Progress.currentLevelName} {Progress.currentLevel}");
        Transmitter.Send(new LevelCompleteMsg
        {
            level = Progress.currentLevel,
            levelName = Progress.currentLevelName,
            timePlayLevel = timePlayLevel,
            hints = usedHints,
            missClicks = missClicks,
            tryHints = tryHints,
        });
        Transmitter.Send(new LogEndLevelMsg { name = currentLevelName, id = currentLevelId, time = timePlayLevel });
        var result = new CompletePopupData { level = Progress.currentLevel + 1, time = timePlayLevel };
        Transmitter.Send(new ShowPopUpMsg(PopUpType.ComleteLevel) { popUpData = result });
    }

    /// <summary>Loads the next screen if that is still to come.</summary>
    private void MoveOnNow()
    {
        if (movingOn is not null)
        {
            movingOn.Stop();
            // Cleared before the message goes out, so that the timer and CheckLevelAdsMsg can't
            // both load a screen.
            movingOn = null;
            Transmitter.Send(new NextSceneMsg());
            SetVisible(false);
        }
    }
}
