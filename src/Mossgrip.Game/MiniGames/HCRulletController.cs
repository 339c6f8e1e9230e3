namespace Mossgrip.Game.MiniGames;

/// <summary>The roulette of a win panel: an arrow that swings to and fro over a row of multipliers until it is stopped.</summary>
public sealed class HCRulletController : Component
{
    /// <summary>The roulette's clock counts this much for one unit of the curve.</summary>
    private const float ClockUnit = 100;

    public Node arrow = null!;

    /// <summary>From the clock to the arrow's position, 0 to 1.</summary>
    public Func<float, float> curve = time => Math.Clamp(time, 0, 1);
    public float minAngle;
    public float maxAngle;
    public float speed = 1;
    public float time;
    public bool reverse;
    public List<float> koefs = [];
    public float currentKoef;
    public int currentKoefIndex;
    public bool pause;

    protected override void OnFrame()
    {
        if (!pause)
        {
            time += Time.Delta * speed * (reverse ? -ClockUnit : ClockUnit);
        }

        var position = curve(time / ClockUnit);
        reverse = position >= 1 || (reverse && position > 0);
        arrow.Euler = Vector3.UnitZ * float.Lerp(minAngle, maxAngle, Math.Clamp(position, 0, 1));
        currentKoefIndex = (int)(position * koefs.Count);
        currentKoef = koefs[Math.Clamp(currentKoefIndex, 0, koefs.Count - 1)];
    }
}
