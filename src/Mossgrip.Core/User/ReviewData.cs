namespace Mossgrip.Core.User;

public enum AppReviewState
{
    None,
    Showed,
    Like,
    Dislike,
}

/// <summary>How far the player has come in rating the game, and what the feedback form remembers.</summary>
public sealed class ReviewData
{
    public AppReviewState state;

    /// <summary>When the state last changed, in the form of <see cref="DateTimeData"/>; empty if it never has.</summary>
    public string date = "";

    public string email = "";
    public string userName = "";
    public string device = "";
}
