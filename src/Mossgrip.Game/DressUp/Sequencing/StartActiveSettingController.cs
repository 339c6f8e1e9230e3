namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>Switches nodes on and off as the scene opens.</summary>
public sealed class StartActiveSettingController : Component
{
    public List<Node> ToActive = [];
    public List<Node> ToDeactive = [];

    protected override void OnCreate()
    {
        ToActive.ForEach(node => node.SetActive(true));
        ToDeactive.ForEach(node => node.SetActive(false));
    }
}
