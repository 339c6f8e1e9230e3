namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>One episode: the stages below its node, played in order with only the current one active.</summary>
public sealed class DDLevel : Component
{
    public List<DDBaseStage> stages = [];
    public DDBaseStage? currentStage;
    public int currentStageIndex = -1;
    public DDController controller = null!;

    public void Init(DDController controller)
    {
        this.controller = controller;

        // Playing a level leaves its stages switched off, and a level that comes round again must find them all.
        stages.ForEach(stage => stage.Node.SetActive(true));
        stages = Node.GetInSubtree<DDBaseStage>();
        currentStageIndex = -1;
        stages.ForEach(stage => stage.Node.SetActive(false));
    }

    public void Run() => NextStage();

    public void NextStage()
    {
        do
        {
            currentStage?.OnEnd();
            currentStage?.Node.SetActive(false);
            currentStage = stages.ElementAtOrDefault(++currentStageIndex);
        }
        while (currentStage is { disable: true });

        if (currentStage is not { } stage)
        {
            Log.Info("Level Complete");
            Transmitter.Send(new DDLevelCompleteMsg { level = this });
            return;
        }

        stage.Node.SetActive(true);
        stage.Init(controller);
        stage.Run();
    }
}
