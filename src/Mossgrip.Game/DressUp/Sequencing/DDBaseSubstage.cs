/*
 * Takes a substage through its delay to its action. The stage calls Init, which either calls
 * OnDelayEnd at once or leaves OnFrame to count delayLeft down; OnDelayEnd then sets timeLeft and
 * calls Run. A further Init starts the delay afresh.
 */
namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>Something that happens once, a set time into the stage on whose node it sits.</summary>
public abstract class DDBaseSubstage : Component
{
    public DDController controller = null!;
    public DDBaseStage stage = null!;
    public float delay;
    public float delayLeft;

    /// <summary>How long its fade or move takes.</summary>
    public float time;

    public float timeLeft;
    public bool inited;

    public void Init(DDController controller, DDBaseStage stage)
    {
        (this.controller, this.stage, inited, delayLeft) = (controller, stage, true, delay);
        OnInit();
        if (delay <= 0)
        {
            OnDelayEnd();
        }
    }

    public abstract void Run();

    protected virtual void OnInit()
    {
    }

    protected override void OnFrame()
    {
        if (!inited)
        {
            return;
        }

        // Only a count above zero is lowered, so the delay ends once per Init: 0.05 with frames of
        // 0.02 ends on the third. A delay of zero was already dealt with in Init.
        if (delayLeft > 0 && (delayLeft -= Time.Delta) <= 0)
        {
            OnDelayEnd();
        }

        if (timeLeft >= 0 && (timeLeft -= Time.Delta) < 0)
        {
            OnTimeOut();
        }
    }

    protected virtual void OnTimeOut()
    {
    }

    protected virtual void OnDelayEnd()
    {
        timeLeft = time;
        Run();
    }
}
