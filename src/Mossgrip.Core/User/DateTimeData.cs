using System.Globalization;

namespace Mossgrip.Core.User;

/// <summary>A UTC time that records store as text, to the whole second. A new one holds the present.</summary>
public sealed class DateTimeData
{
    public string date = "";

    private (string? Text, DateTime Time) parsed;

    public DateTimeData() => SetNow();

    public static DateTimeData Now => new();

    /// <summary>The stored time; the present while the text is empty.</summary>
    public DateTime DateTime
    {
        get
        {
            if (string.IsNullOrEmpty(date))
            {
                return Time.UtcNow;
            }

            // Offers ask at every frame.
            if (parsed.Text != date)
            {
                parsed = (date, DateTime.Parse(date, CultureInfo.InvariantCulture));
            }

            return parsed.Time;
        }

        set => date = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether <see cref="DateTime"/> can be read: the text is empty or a time, as only a hand-edited or foreign record would not.</summary>
    public bool IsReadable => string.IsNullOrEmpty(date) || DateTime.TryParse(date, CultureInfo.InvariantCulture, out _);

    private TimeSpan Elapsed => Time.UtcNow - DateTime;

    public void SetNow() => DateTime = Time.UtcNow;

    public float TotalMinutes() => (float)Elapsed.TotalMinutes;

    public float TotalHours() => (float)Elapsed.TotalHours;

    public float TotalDays() => (float)Elapsed.TotalDays;
}
