namespace Limelight.Platform.Review;

public sealed class ReviewSettings
{
    /// <summary>The store's details page; with none, no page is opened.</summary>
    public string storeUrl = "";

    public string applicationId = "limelight";
}
