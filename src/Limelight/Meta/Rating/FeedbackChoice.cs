namespace Velmo.Rate;

/// <summary>Something that the player may wish for on the feedback panel. It goes no further than the log.</summary>
public sealed class FeedbackChoice : Component
{
    public required string wish;
    public required Button button;
    public required Node mark;

    protected override void OnCreate() => button.Clicked.Add(() =>
    {
        mark.Active = !mark.Active;
        Log.Info($"Feedback: {wish}: {(mark.Active ? "yes" : "no")}");
    });
}
