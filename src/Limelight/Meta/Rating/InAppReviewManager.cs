namespace Velmo.Rate;

/// <summary>Holds the place of the store's review; the rating pop-up asks the service itself.</summary>
public sealed class InAppReviewManager : Singleton<InAppReviewManager>;
