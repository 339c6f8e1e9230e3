namespace Mossgrip.Game.DressUp.Posing;

/// <summary>How a character comes to, or leaves, a pose.</summary>
public enum DDPosingType
{
    FadeShow,
    Tween,
    FadeHide,
}
