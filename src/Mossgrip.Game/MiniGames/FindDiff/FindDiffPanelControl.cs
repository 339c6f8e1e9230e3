/*
 * Redraws the whole counter from one number, which a level start sets to zero and each find raises
 * by one. The total is the number of icons in the row and is not read from the level.
 */
using Mossgrip.Core.User;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>Counts the found differences, in figures and in a row of icons.</summary>
public sealed class FindDiffPanelControl : Component, IListener<StartFindDiffLevelMsg>, IListener<FoundFindDiffLevelMsg>
{
    [Inject] public UserManager? UserManager;
    public Label? hintsText;
    public Label findCounterText = null!;
    public List<FindDiffIconControl> elements = [];
    public int found;

    public void Handle(StartFindDiffLevelMsg ev) => Show(0);

    public void Handle(FoundFindDiffLevelMsg ev) => Show(found + 1);

    protected override void OnFirstFrame() => Show(found);

    private void Show(int count)
    {
        found = count;
        findCounterText.Text = $"{found}/{elements.Count}";
        for (var i = 0; i < elements.Count; i++)
        {
            // With two found out of five, icons 0 and 1 show as complete and 2 to 4 as active.
            elements[i].complete.SetActive(i < found);
            elements[i].active.SetActive(i >= found);
        }
    }
}
