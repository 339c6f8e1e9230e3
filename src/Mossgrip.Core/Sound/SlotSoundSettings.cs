/*
 * Produces the ticks and stops as a routine that yields a wait after each tick. Ticks run at an
 * even pace, then with waits that stretch from period towards period2; the first stop follows, and
 * then a group of ticks before each later stop.
 */
using Mossgrip.Engine.Audio;

namespace Mossgrip.Core.Sound;

/// <summary>The sound of reels that tick, slow down and stop one after another.</summary>
public sealed class SlotSoundSettings
{
    private const int MostStops = 3;

    /// <summary>The tick.</summary>
    public AudioSource? audio1;

    /// <summary>The stop.</summary>
    public AudioSource? audio2;

    public float delay1 = 0.4f;
    public float delay2 = 0.4f;
    public float period = 0.08f;
    public float period2 = 0.2f;
    public float period3 = 0.2f;

    public IEnumerable<Wait> Play(int count)
    {
        for (var t = 0f; t < delay1;)
        {
            Sound(audio1);
            t += Time.Delta;
            yield return Wait.Seconds(period);
        }

        for (var t = 0f; t < delay2;)
        {
            Sound(audio1);
            t += Time.Delta;
            yield return Wait.Seconds(float.Lerp(period, period2, t / delay2));
        }

        Sound(audio2);
        // The first stop has already sounded, so counting starts at the second. A count of 3 gives
        // two ticks and a stop, then three ticks and a stop; a count of 1 skips the loop, and
        // larger counts are held to MostStops.
        for (var stop = 2; stop <= Math.Min(count, MostStops); stop++)
        {
            yield return Wait.Seconds(period3);
            for (var tick = 0; tick < stop; tick++)
            {
                Sound(audio1);
                yield return Wait.Seconds(period3);
            }

            Sound(audio2);
        }
    }

    private static void Sound(AudioSource? source) => source?.PlayOneShot(source.Clip);
}
