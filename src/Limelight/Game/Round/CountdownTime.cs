namespace Limelight.Game.Round;

/// <summary>The dressing clock. When it runs out the first show begins; any later one offers another minute first.</summary>
public sealed partial class CountdownTime : Component
{
    const float StylistAt = 20.5f, WarningAt = 10.9f, ExtraSeconds = 60, BlinkOutSeconds = .1f, RestSeconds = 2.5f;

    public required Label countdownText;

    /// <summary>The HUD's button for more time, and the offer's two.</summary>
    public required Button getMoreTimeBtn, getMoreTimeBtn2, noGetMoreTimeBtn;

    /// <summary>Drains over the clock after time was added; until it is empty no more is.</summary>
    public required Image blur;

    float ctime;
    Routine? countdown;
    int secondsShown;

    public float currentTime { get; private set; }

    static UIManager Hud => UIManager.Required;

    public void StartCd() => countdown = Run(StartCountdown(ctime));

    public void StopCd()
    {
        countdown?.Stop();
        countdown = null;
        countdownText.Node.Active = true;
        ResetEffect();
    }

    /// <param name="callback">Runs if the time is granted.</param>
    public void GetMoreTime(Action? callback) => RewardedOffer.Make("more_60s", "#### Failed to more 60s", () =>
    {
        if (countdown is null || blur.FillAmount > 0) return;
        countdown.Stop();
        countdown = Run(AddTime());
        callback?.Invoke();
    });

    protected override void OnFirstFrame()
    {
        // The clock may run out, and the offer come up, between a tap on the HUD's button and its reward.
        foreach (var button in (Button[])[getMoreTimeBtn, getMoreTimeBtn2])
            button.Clicked.Add(() => GetMoreTime(() => Hud.HideUI(UIType.GetMoreTime, UIManager.Pop)));
        noGetMoreTimeBtn.Clicked.Add(GamePlayEvent.ShowTime);
        NoteRestingLook();
        ctime = GameSettings.Required.preparation_countdown;
    }

    IEnumerable<Wait> AddTime()
    {
        countdownText.Node.Active = false;
        yield return Wait.Seconds(BlinkOutSeconds);
        countdownText.Node.Active = true;
        Hud.ShowNotifi(NotifiType.SecondSub60, .75f);
        blur.FillAmount = 1;
        blur.FillTo(0, RestSeconds);
        countdown = Run(StartCountdown(currentTime + ExtraSeconds));
    }

    IEnumerable<Wait> StartCountdown(float seconds)
    {
        bool isTimeAlmostUp = false, showStylist = false;
        ResetEffect();
        currentTime = seconds;
        secondsShown = -1;
        do
        {
            currentTime = Math.Max(0, currentTime - Clock.Delta);
            UpdateTimerDisplay();
            if (Reaches(WarningAt, ref isTimeAlmostUp)) WarningCountdown();
            if (Reaches(StylistAt, ref showStylist) && !UserDataService.IsFirstShow) GamePlayEvent.ShowStylistPopup();
            yield return Wait.NextFrame;
        }
        while (currentTime > 0);

        if (UserDataService.IsFirstShow) GamePlayEvent.ShowTime();
        else Hud.ShowUI(UIType.GetMoreTime, UIManager.Pop);
    }

    /// <summary>True once, when the clock is first at or below the mark.</summary>
    bool Reaches(float mark, ref bool reached)
    {
        if (reached || currentTime > mark) return false;
        reached = true;
        return true;
    }

    void UpdateTimerDisplay()
    {
        if (secondsShown == (int)currentTime) return;
        secondsShown = (int)currentTime;
        countdownText.Text = $"{secondsShown / 60:00}:{secondsShown % 60:00}";
    }
}
