namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>A stage that ends when its time has run out; with no time at all, on its first frame.</summary>
public abstract class DDTimedStage : DDBaseStage
{
    public float time = 1;
    public float timeLeft;

    private bool isCounting;

    public override void Init(DDController controller)
    {
        base.Init(controller);
        (timeLeft, isCounting) = (time, true);
    }

    protected override void OnFrame()
    {
        if (isCounting && (timeLeft -= Time.Delta) <= 0)
        {
            isCounting = false;
            OnTimeOut();
        }
    }

    protected virtual void OnTimeOut() => NextStage();
}
