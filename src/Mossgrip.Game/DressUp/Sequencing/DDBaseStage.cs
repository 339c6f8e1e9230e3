namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>One step of a level. It decides by its own rule when it is over.</summary>
public abstract class DDBaseStage : Component
{
    public DDController controller = null!;
    public List<DDBaseSubstage> substageList = [];

    /// <summary>Starts the substages on the stage's own node along with it.</summary>
    public bool autoSubstage = true;

    /// <summary>The level skips this stage.</summary>
    public bool disable;

    public virtual void Init(DDController controller)
    {
        this.controller = controller;
        if (autoSubstage)
        {
            substageList = [.. Node.Components.OfType<DDBaseSubstage>()];
            substageList.ForEach(substage => substage.Init(controller, this));
        }
    }

    public virtual void OnEnd()
    {
    }

    public abstract void Run();

    public void NextStage() => controller.NextStage();
}
