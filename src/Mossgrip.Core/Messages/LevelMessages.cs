using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Messages;

/// <summary>The current level: the index from 0 when the level manager speaks, the point from 1 when the map does.</summary>
public sealed class GetStatLevelMsg
{
    public int level;
}

/// <summary>A hidden-cat level starts or starts again.</summary>
public sealed class RestartTimeMsg : IMsg;

/// <summary>The player leaves a completed level, which may be the moment for an interstitial.</summary>
public sealed class CheckLevelAdsMsg : IMsg
{
    public int level;

    /// <summary>Set by the listener that starts one.</summary>
    public bool showed;
}

/// <summary>The player has left the level-complete popup for the map.</summary>
public sealed class EndCompletePopupMsg
{
    /// <summary>The number, from 1, of the level just finished.</summary>
    public int level;
}

/// <summary>The player wants to go back to the start.</summary>
public sealed class ReturnToHomeMsg : IMsg;

/// <summary>The player wants to play.</summary>
public sealed class PlayGameMsg : IMsg;

/// <summary>Add hints, and say so in the reward popup.</summary>
public sealed class AddHintRewardMsg
{
    public int hints;
}

/// <summary>The player offers to watch an ad for a hint.</summary>
public sealed class BuyHintAds;

/// <summary>What the hint reward popup shows.</summary>
public sealed class RewardPopupData
{
    public int count;
}
