namespace Mossgrip.Game.DressUp.Awards;

/// <summary>The award has been taken.</summary>
public sealed class DDRewardedMsg;
