namespace Mossgrip.Game.Review;

/// <summary>The player wants to reach support.</summary>
public sealed class InternalAppRequestEvent;
