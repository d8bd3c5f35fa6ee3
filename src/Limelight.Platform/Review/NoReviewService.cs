namespace Limelight.Platform.Review;

/// <summary>A desktop has no store that could take a review.</summary>
public sealed class NoReviewService : IReviewService
{
    public Task<ReviewTicket?> RequestReviewFlow() => Task.FromResult<ReviewTicket?>(null);

    public Task<bool> LaunchReviewFlow(ReviewTicket ticket) => Task.FromResult(false);
}
