namespace Mossgrip.Core.Messages;

/// <summary>A level has been completed, which may be the moment to ask for a rating.</summary>
public sealed class CheckReviewMsg
{
    public int level;
}

/// <summary>Take the player to where the game is rated.</summary>
public sealed class RateAndReviewMsg;
