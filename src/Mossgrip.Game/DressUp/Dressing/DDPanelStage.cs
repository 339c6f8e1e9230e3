/*
 * Runs one stage at the dressing panel, whose pages the derived stage supplies through FillPanel.
 * Init resets the count, Run fills and shows the panel, and OnEnd hides it again. In between, each
 * colour or dress message counts as a choice, until there are enough to reveal Next, whose message
 * ends the stage.
 */
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>A stage at the dressing book. Next appears after three choices, and ends it.</summary>
public abstract class DDPanelStage : DDBaseStage, IListener<ColorizeDressMsg>, IListener<SimpleDressMsg>, IListener<DDToNextStageMsg>
{
    private const int ChoicesNeeded = 3;

    public string characterName = "";
    public DDDressingPanel dressingPanel = null!;
    public List<DDColorizeScriptable> colors = [];
    public int clicked;

    /// <summary>Next has been revealed.</summary>
    public bool complete;

    public override void Init(DDController controller)
    {
        base.Init(controller);
        (complete, clicked) = (false, 0);
    }

    public override void Run()
    {
        FillPanel();
        dressingPanel.Node.SetActive(true);
        dressingPanel.ShowNextButton(show: false, animate: false);
        controller.ShowDressDoll();
    }

    public override void OnEnd()
    {
        dressingPanel.ShowNextButton(show: false, animate: false);
        dressingPanel.Node.SetActive(false);
    }

    public void CheckClicked()
    {
        // The third choice reveals Next; the flag keeps a fourth from starting the fade over
        // again.
        if (clicked >= ChoicesNeeded && !complete)
        {
            dressingPanel.ShowNextButton(show: true, animate: true);
            complete = true;
        }
    }

    public void Handle(ColorizeDressMsg ev) => CountChoice();

    public void Handle(SimpleDressMsg ev) => CountChoice();

    public void Handle(DDToNextStageMsg ev) => NextStage();

    /// <summary>Shows Next at once, without counting.</summary>
    public void OnMessage(BaseDressMsg ev) => dressingPanel.ShowNextButton(show: true, animate: false);

    protected abstract void FillPanel();

    private void CountChoice()
    {
        // Messages are counted, not pieces worn, so putting one piece on and taking it off by its
        // button makes two choices.
        clicked++;
        CheckClicked();
    }
}
