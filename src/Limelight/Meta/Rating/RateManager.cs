/*
 * Slides the rating pop-up in and out and sends a star click on to a review or to the feedback
 * panel. A review ticket is requested on the first frame and kept in _playReviewInfo, so that
 * LaunchReview seldom has to wait for one; each ticket serves a single launch. The service's tasks
 * are checked once a frame in a routine, which keeps the game running meanwhile. When no review
 * can be launched, the store's web page opens instead.
 */
using Limelight.Platform.Review;

namespace Velmo.Rate;

/// <summary>The rate pop-up: five stars lead to the store, and fewer to a panel that asks what was wrong.</summary>
public sealed class RateManager : Component
{
    const float effectTime = .2f, panelHeight = 632;

    /// <summary>The lit picture of each star.</summary>
    public required List<Node> starsOn;

    public required List<Button> starButtons;
    public required Node starRow, topPoint;
    public required Node feedbackObj, titleObject;
    public required UiNode container;
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
    public required Button btnBackdrop;
    public required Node objSubmitGray, objSubmitGreen;

    Tween? sequence1;
    bool showFB;
    ReviewTicket? _playReviewInfo;
    Routine? _requestRoutine;

    static IReviewService Service => Outside.Get<IReviewService>();

    public void ShowPopup()
    {
        LightStars(0);
        showFB = false;
        canvas.Enabled = true;
        Place(shown: 0);
        // The backdrop starts to listen only when the slide is over, so a click during it does not
        // close the pop-up.
        Slide(from: 0, to: 1).Then(() => btnBackdrop.Clicked.Add(HidePopup));
    }

    public void HidePopup()
    {
        // Removes the handler at once, so a second click cannot start the slide out again.
        btnBackdrop.Clicked.Clear();
        Slide(from: 1, to: 0).Then(() => canvas.Enabled = false);
    }

    /// <param name="value">0 for the first star.</param>
    public void OnStarClick(int value)
    {
        LightStars(value + 1);
        // With five stars, values 0 to 3 lead to the feedback panel and 4 to the review.
        if (value + 1 < starsOn.Count) ShowFeedback();
        else RateAndReview();
    }

    public void RateAndReview()
    {
        // Hiding only switches off the canvas, so it does not stop this routine.
        Run(LaunchReview());
        HidePopup();
    }

    public IEnumerable<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // Stops a request still under way, so that its late answer cannot replace the ticket
            // fetched here.
            _requestRoutine?.Stop();
            foreach (var wait in RequestTicket()) yield return wait;
        }

        // Having no ticket counts as a failed launch, which leads to the store page below.
        var launch = _playReviewInfo is null ? Task.FromResult(false) : Service.LaunchReviewFlow(_playReviewInfo);
        while (!launch.IsCompleted) yield return Wait.NextFrame;
        _playReviewInfo = null;
        // The task has completed by now, so reading its result does not block; a task that failed
        // throws here.
        if (!launch.Result) OpenStorePage();
    }

    protected override void OnCreate()
    {
        foreach (var (value, button) in starButtons.Index()) button.Clicked.Add(() => OnStarClick(value));
    }

    protected override void OnFirstFrame() => _requestRoutine = Run(RequestTicket());

    static void OpenStorePage()
    {
        var settings = Settings.Of<ReviewSettings>();
        if (!App.TryWebAddress(settings.storeUrl, out var store)) return;
        // Keeps a query that the address already has: "?hl=en" becomes "?hl=en&id=…", while an
        // empty one or a bare "?" gives just the id.
        string others = store.Query is ['?', _, ..] ? store.Query + '&' : "";
        UriBuilder page = new(store) { Query = $"{others}id={Uri.EscapeDataString(settings.applicationId)}" };
        App.OpenPage(page.Uri.AbsoluteUri);
    }

    IEnumerable<Wait> RequestTicket()
    {
        var request = Service.RequestReviewFlow();
        while (!request.IsCompleted) yield return Wait.NextFrame;
        _playReviewInfo = request.Result;
    }

    void LightStars(int count)
    {
        for (int i = 0; i < starsOn.Count; i++) starsOn[i].Active = i < count;
        objSubmitGray.Active = count == 0;
        objSubmitGreen.Active = count > 0;
    }

    void ShowFeedback()
    {
        // Lower stars may be clicked again to change the rating, but the panel grows only once per
        // showing.
        if (showFB) return;
        showFB = true;
        titleObject.Active = false;
        feedbackObj.Scale = 0;
        starRow.MoveLocallyTo(topPoint.LocalPosition, effectTime).Eased(Ease.Linear);
        feedbackObj.ScaleTo(1, effectTime).Eased(Ease.Linear);
    }

    Tween Slide(float from, float to)
    {
        // One slide at a time, or two tweens would pull the panel in opposite directions.
        sequence1?.Kill();
        return sequence1 = Tween.Over(Node, effectTime, t => Place(float.Lerp(from, to, t))).Eased(Ease.Linear);
    }

    void Place(float shown)
    {
        canvasGroup.Alpha = shown;
        // At 0 the panel is 632 below its place, at 0.5 it is 316 below, and at 1 it has arrived.
        container.AnchoredPosition = new(0, (shown - 1) * panelHeight);
    }
}
