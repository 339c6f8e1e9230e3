namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>A slot has taken a cat, from a basket or from another slot.</summary>
public sealed class HCSlotDropMsg
{
    public required HCSlot slot;
    public bool fromBasket;
}

/// <summary>The game waits for the player to read how it is played.</summary>
public sealed class HCShowTutorialMsg;

/// <summary>The level is won.</summary>
public sealed class HCWinMsg;

/// <summary>The level is lost.</summary>
public sealed class HCLoseMsg;

/// <summary>Play the same level again.</summary>
public sealed class HCRestartMsg;

/// <summary>Go on after the tutorial.</summary>
public sealed class HCResumMsg;
