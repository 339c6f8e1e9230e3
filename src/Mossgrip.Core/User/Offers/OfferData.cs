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

    /// <summary>The automatic shows of the present UTC date.</summary>
    public int ShowedToday => lastShowed?.DateTime.Date == Time.UtcNow.Date ? dayShowed : 0;

    /// <summary>Counts an automatic show.</summary>
    public void OnShow()
    {
        sessionShowed++;
        dayShowed = ShowedToday + 1;
        if (dayShowed == 1 || string.IsNullOrEmpty(lastShowed?.date))
        {
            lastShowed = DateTimeData.Now;
        }
    }

    public void SetNow()
    {
        currentTime = GameTimeManager.gameTime;
        dateTimeData.SetNow();
    }
}
