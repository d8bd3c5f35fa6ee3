namespace Limelight.Platform.Review;

/// <summary>Leave to show the store's own review form, once.</summary>
public sealed class ReviewTicket;

/// <summary>The store's review form, inside the game. Its tasks never fail.</summary>
public interface IReviewService
{
    /// <returns>Nothing, if the service has no ticket to give.</returns>
    Task<ReviewTicket?> RequestReviewFlow();

    /// <returns>Whether the form was shown.</returns>
    Task<bool> LaunchReviewFlow(ReviewTicket ticket);
}
