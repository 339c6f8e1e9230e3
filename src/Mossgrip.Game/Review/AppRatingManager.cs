using Mossgrip.Engine.Hosting;

namespace Mossgrip.Game.Review;

/// <summary>Takes the player to the store's page of the game.</summary>
[AutoBind]
public sealed class AppRatingManager(string storePage) : Component, IListener<RateAndReviewMsg>
{
    public void Handle(RateAndReviewMsg ev) => RateAndReview();

    public void RateAndReview() => DirectlyOpen();

    public void DirectlyOpen() => Browser.Open(storePage);
}
