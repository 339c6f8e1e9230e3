using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Engine.Records;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Offers;

/// <summary>A timed offer, named after its node: active for a while when its rules allow, then away until it respawns.</summary>
public class BaseOffer : Component, IListener<GetStatLevelMsg>
{
    private const int SecondsPerMinute = 60;
    private const int Percent = 100;
    private const int FirstReturningSession = 2;

    public PromotionsManager? promotionsManager;

    /// <summary>The saved record. Until the manager hands it over, the offer does nothing.</summary>
    public OfferData data = null!;

    public OfferShowConfig showConfig = new();
    public Template? buttonPrefab;

    /// <summary>The side of the screen that its button is on.</summary>
    public bool left;

    public int currentLevel;

    private List<AddOfferCondition>? addConditions;
    private (int Seconds, string? Text) timerText;

    public float PeriodMinutes => data.PeriodMinutes;

    public double GamePeriodMinutes => data.GamePeriodMinutes;

    /// <summary>Whether the timer tells the player anything: it does not while the offer waits for a level or a condition.</summary>
    public virtual bool HasTimer => data.state != OfferDataState.OnlyCreated && GetTimer() > -1;

    public bool WaitsForLevel => !IsActive() && currentLevel < showConfig.minLevel;

    private double ActiveMinutesSpent => showConfig.activeMinutesIsGameTime ? GamePeriodMinutes : PeriodMinutes;

    public void Init(PromotionsManager manager, OfferData offerData, OfferShowConfig? config) =>
        (currentLevel, promotionsManager, data, showConfig) = (manager.currentLevel, manager, offerData, config ?? showConfig);

    public virtual void Handle(GetStatLevelMsg ev) => currentLevel = ev.level;

    public virtual void ButtonClick()
    {
    }

    /// <summary>Opens by itself, after winning the draw of a trigger.</summary>
    public virtual void Show()
    {
    }

    public virtual string GetTextTimer()
    {
        // The button asks at every frame, and the answer changes once a second.
        var seconds = (int)GetTimer();
        if (timerText.Text is null || timerText.Seconds != seconds)
        {
            timerText = (seconds, TimerText(seconds));
        }

        return timerText.Text;
    }

    /// <summary>
    /// The whole time left, in hours however many days that makes, then two-digit minutes and seconds. A time that has
    /// already passed shows as none left.
    /// </summary>
    public static string TimerText(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return FormattableString.Invariant($"{(long)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}");
    }

    /// <summary>The seconds until an active offer runs out, or until any other comes back.</summary>
    public virtual float GetTimer() =>
        (float)(IsActive() ? showConfig.activeMinutes - ActiveMinutesSpent : showConfig.respTimeMinutes - PeriodMinutes) * SecondsPerMinute;

    public virtual bool CheckActivate() => MeetsConditions() && SuitsLevel() && SuitsBuyer() && data.state switch
    {
        OfferDataState.OnlyCreated => GameTimeManager.Minutes > showConfig.firstStartMinutes,
        OfferDataState.Inactive or OfferDataState.Complete => PeriodMinutes > showConfig.respTimeMinutes,
        _ => false,
    };

    public virtual bool CheckDeactivate() =>
        !MeetsConditions() || (showConfig.activeMinutes >= 0 && ActiveMinutesSpent > showConfig.activeMinutes);

    public virtual bool IsShowButton() => IsActive();

    public bool IsActive() => data is { state: OfferDataState.Activated };

    public void SetState(OfferDataState state)
    {
        if (data is null || data.state == state)
        {
            return;
        }

        var change = new OfferChangeStateMsg { offer = this, oldState = data.state, newState = state };
        data.state = state;
        data.SetNow();
        Transmitter.Send(change);
        Transmitter.Send(new UserManagerSaveMsg());
    }

    /// <summary>Draws whether a trigger opens the offer.</summary>
    public bool CheckShow(OfferShowTriggerType trigger, out int priority)
    {
        priority = 0;
        if (!IsActive() || IsShownOut() || SettingsFor(trigger) is not { needOpen: true } draw || !CheckProbability(draw.showProbability))
        {
            return false;
        }

        priority = draw.showPriority;
        return true;
    }

    /// <summary>Draws whether a trigger may point the arrow at the offer's button.</summary>
    public bool CheckShowHint(OfferShowTriggerType trigger) =>
        IsActive() && SettingsFor(trigger) is { needArrowHint: true } draw && CheckProbability(draw.arrowHintProbability);

    public bool CheckProbability(int probability) => World.Random.Next(Percent) < probability;

    /// <summary>For debugging: logs and copies the rules in the form that a remote value takes.</summary>
    public void ShowJson()
    {
        var json = RecordJson.Write(showConfig);
        Log.Error(json);
        World.Platform.Clipboard = json;
    }

    protected override void OnFrame()
    {
        if (data is not null && (IsActive() ? CheckDeactivate() : CheckActivate()))
        {
            SetState(IsActive() ? OfferDataState.Inactive : OfferDataState.Activated);
        }
    }

    private OfferShowTriggerSettings? SettingsFor(OfferShowTriggerType trigger) =>
        showConfig.triggers.TryGetValue(trigger, out var settings) ? settings : null;

    /// <summary>The daily cap lets one more show through than its number.</summary>
    private bool IsShownOut() =>
        (showConfig.maxShowPerSession > 0 && data.sessionShowed >= showConfig.maxShowPerSession)
        || (showConfig.maxShowPerDay > 0 && data.ShowedToday > showConfig.maxShowPerDay);

    private bool MeetsConditions()
    {
        foreach (var condition in addConditions ??= [.. Node.Components.OfType<AddOfferCondition>()])
        {
            if (!condition.CheckCondition(this))
            {
                return false;
            }
        }

        return true;
    }

    private bool SuitsLevel() =>
        (showConfig.minLevel < 0 || currentLevel >= showConfig.minLevel) && (showConfig.maxLevel < 0 || currentLevel <= showConfig.maxLevel);

    private bool SuitsBuyer() => promotionsManager?.UserManager.user is not { } user
        || (!(user.isPayers ? showConfig.forNonPayersOnly : showConfig.forPayersOnly)
            && (!showConfig.forReturneesOnly || user.sessionId >= FirstReturningSession));
}
