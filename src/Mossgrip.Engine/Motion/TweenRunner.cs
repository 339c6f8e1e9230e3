namespace Mossgrip.Engine.Motion;

/// <summary>The tweens of a world. Where two move the same value, the later one has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public bool IsRunning => tweens.Count > 0;

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(IMortal target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Stop();
            }
        }
    }

    public void Advance(Clock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
