namespace Mossgrip.Game.Theme;

/// <summary>Keeps its node floating up and down from where the template put it.</summary>
public sealed class Bob(float height = 18, float periodSeconds = 1.2f) : Component
{
    protected override void OnCreate() =>
        Node.MoveAnchoredTo(Node.AnchoredPosition + new Vector2(0, height), periodSeconds / 2).Eased(Ease.InOutSine).Looped(swing: true);
}
