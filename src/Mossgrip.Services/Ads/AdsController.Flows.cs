namespace Mossgrip.Services.Ads;

// Requesting, showing and hiding. A new flow replaces the running one of its kind, whose callback is then never called.
public sealed partial class AdsController
{
    private Routine? requestFlow;
    private Routine? showFlow;
    private Placement? waitForShowPlacement;
    private bool waitForShowAd;
    private bool waitForEarnReward;
    private bool showAdResult;
    private bool earnedReward;

    public void RequestAll()
    {
        if (IsInitialized)
        {
            Array.ForEach(placements, Request);
        }
    }

    public void Request(string name)
    {
        if (Usable(name) is { } placement)
        {
            Request(placement);
        }
    }

    public void Request(Placement placement)
    {
        if (!IsInitialized)
        {
            Log.Warning($"Cannot request {placement.type}. Ads not initialized yet!");
        }
        else if (!IsReady(placement) && !IsRemoved(placement) && !IsHeldOff(placement))
        {
            currentPlacements[placement.type] = placement;
            adProvider.Request(placement.type);
        }
    }

    /// <summary>Requests a placement and says whether it became ready within so many seconds.</summary>
    public void Request(string name, float timeout, Action<bool> isReady)
    {
        if (Usable(name) is not { } placement)
        {
            isReady(false);
            return;
        }

        requestFlow?.Stop();
        Request(placement);
        if (IsReady(placement))
        {
            isReady(true);
        }
        else
        {
            requestFlow = StartRoutine(AwaitLoad(placement, timeout, isReady));
        }
    }

    public void Show(string name)
    {
        if (Usable(name) is { } placement)
        {
            Show(placement);
        }
    }

    /// <summary>Shows a placement if it may be shown, and then runs the callback at once, not at the close.</summary>
    /// <returns>Whether the provider was asked to show it.</returns>
    public bool Show(Placement placement, Action? callback = null)
    {
        if (!IsInitialized)
        {
            Log.Warning($"Cannot show {placement.type}. Ads not initialized yet!");
            return false;
        }

        if (IsRemoved(placement) || !IsReady(placement) || IsHeldOff(placement))
        {
            return false;
        }

        currentPlacements[placement.type] = placement;
        earnedReward = false;
        adProvider.Show(placement.type);
        callback?.Invoke();
        return true;
    }

    /// <summary>Shows a placement and says, once it is over, whether it opened.</summary>
    public void Show(string name, Action<bool> success) => Show(name, (opened, _) => success(opened));

    /// <summary>Shows a placement and says, once it is over, whether it opened and whether its reward was earned.</summary>
    public void Show(string name, Action<bool, bool> successAndRewarded)
    {
        if (Usable(name) is not { } placement)
        {
            successAndRewarded(false, false);
            return;
        }

        showFlow?.Stop();
        (waitForShowPlacement, waitForShowAd, waitForEarnReward, showAdResult) = (placement, true, true, false);
        if (Show(placement))
        {
            showFlow = StartRoutine(AwaitClose(placement, successAndRewarded));
        }
        else
        {
            EndShowFlow(successAndRewarded);
        }
    }

    public void Hide(Placement placement)
    {
        if (IsInitialized)
        {
            adProvider.Hide(placement.type);
        }
    }

    public void Destroy(Placement placement)
    {
        if (IsInitialized)
        {
            adProvider.Destroy(placement.type);
        }
    }

    public void HideAll() => Array.ForEach(placements, Hide);

    public void DestroyAll() => Array.ForEach(placements, Destroy);

    private Placement? Usable(string name) => IsInitialized ? GetPlacement(name) : null;

    private IEnumerable<Wait> AwaitLoad(Placement placement, float remaining, Action<bool> isReady)
    {
        bool ready;
        do
        {
            yield return Wait.NextFrame;
            remaining -= Time.Delta;
            ready = IsReady(placement);
        }
        while (!ready && remaining > 0);

        isReady(ready);
    }

    private IEnumerable<Wait> AwaitClose(Placement placement, Action<bool, bool> report)
    {
        yield return Wait.Until(() => !waitForShowAd && !(placement.type == AdType.Rewarded && waitForEarnReward));
        EndShowFlow(report);
    }

    // The state is cleared before the report, which may start the next flow.
    private void EndShowFlow(Action<bool, bool> report)
    {
        var rewarded = earnedReward;
        (waitForShowPlacement, earnedReward) = (null, false);
        report(showAdResult, rewarded);
    }
}
