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

    /// <summary>Starts a time that cannot be read, as a hand-edited or foreign record may hold, from now; tells whether it did.</summary>
    public bool MendTimes()
    {
        var mended = false;
        if (!dateTimeData.IsReadable)
        {
            Log.Warning($"The offer {name} holds the time \"{dateTimeData.date}\", which cannot be read: it counts from now.");
            dateTimeData.SetNow();
            mended = true;
        }

        if (lastShowed is { IsReadable: false })
        {
            Log.Warning($"The offer {name} holds the day of its shows \"{lastShowed.date}\", which cannot be read: its shows are counted afresh.");
            (lastShowed, dayShowed, mended) = (null, 0, true);
        }

        return mended;
    }

    public void SetNow()
    {
        currentTime = GameTimeManager.gameTime;
        dateTimeData.SetNow();
    }
}
