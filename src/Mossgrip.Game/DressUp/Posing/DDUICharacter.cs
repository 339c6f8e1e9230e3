namespace Mossgrip.Game.DressUp.Posing;

/// <summary>A character drawn in the UI.</summary>
public sealed class DDUICharacter : DDBaseCharacter;
