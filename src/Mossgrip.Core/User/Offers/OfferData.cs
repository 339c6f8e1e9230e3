namespace Mossgrip.Core.User.Offers;

public enum OfferDataState
{
    OnlyCreated,
    Activated,
    Inactive,
    Complete,
}

/// <summary>The saved state of one timed offer.</summary>
public sealed class OfferData
{
    public OfferDataState state;
    public string name = "";

    /// <summary>The play time, in seconds, at the last change of state.</summary>
    public double currentTime = GameTimeManager.gameTime;

    public DateTimeData dateTimeData = new();
    public int sessionShowed;
    public int dayShowed;

    /// <summary>The day that <see cref="dayShowed"/> counts for; none before the first automatic show.</summary>
    public DateTimeData? lastShowed;

    public float PeriodMinutes => dateTimeData.TotalMinutes();

    public double GamePeriodMinutes => (GameTimeManager.gameTime - currentTime) / 60;

    public void SetNow()
    {
        currentTime = GameTimeManager.gameTime;
        dateTimeData.SetNow();
    }
}
