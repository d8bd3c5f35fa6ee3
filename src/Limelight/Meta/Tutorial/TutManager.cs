namespace Limelight.Meta.Tutorial;

/// <summary>
/// Guides the first show. Each step is started by what the player just did, and only ever a later one than the last, so
/// that hints can be ignored or overtaken without anything waiting for them.
/// </summary>
public sealed partial class TutManager : Singleton<TutManager>
{
    const float NextStepDelay = .1f;

    /// <summary>What holds the hints; the hints are hidden one by one instead.</summary>
    public Node? _tutPanel;

    public required Image _2dHandImage, _3dHandImage;
    public required Image _textPanel;
    public required Label _text;
    public required Image _dragPanel, _dragImage;
    public required ArrowPathDrawer _arrowPathDrawer;

    public required Button _startButton, _showStart;

    /// <summary>The settings button, which the click handler minds instead.</summary>
    public Button? _settingButton;

    // A hand's travel and time that nothing reads: the hands keep their own.
    public float _animDis = 25, _animDura = .3f;
    public required UiNode _joyStick;

    /// <summary>How far short of the start button's middle the hand stays, so that its caption can be read.</summary>
    public Vector2 startHandOffset;

    /// <summary>The free item on display that the hand in the room points at.</summary>
    public required Node _firstItem;

    public required Node _hairChair, _faceChair;
    public required List<Button> _colorPickers, _hairPickers, _facePickers;

    /// <summary>
    /// The colour tiles that the hand can point at from below, whole in view with room under them for the hand, where the
    /// scene knows; the hand picks among those of the second to the twelfth tile.
    /// </summary>
    public List<Button>? colourHints;
    public required Button _confirmColorButton, _exitColorPanel, _hairExitButton, _faceExitButton;

    bool _isTutDataLoaded;

    public TutData TutData { get; private set; } = new();

    /// <summary>What the hint on the screen asks her to tap, drag or walk to; nothing while no hint is up.</summary>
    public Node? HintTarget { get; private set; }

    public bool IsTutDataLoaded() => _isTutDataLoaded;

    /// <summary>Runs the tutorial for as long as no show has been finished, whatever the record said.</summary>
    public bool IsTutorial() => TutData.IsTut = UserDataService.IsFirstShow;

    public void ShowTutPanel(int step)
    {
        if (!TutData.IsTut || TutData.Step >= step) return;
        HideTutPanel();
        ShowHint(step);
        TutData.Step = step;
        SaveTutData();
    }

    /// <summary>Hides the hints now, and goes on to a step a moment later.</summary>
    public void MoveOnTo(int step)
    {
        HideTutPanel();
        Tween.After(NextStepDelay, () => ShowTutPanel(step), Node);
    }

    /// <summary>
    /// Puts back the hint of a step that leads her across the room, once a seat that she took on the way has hidden it.
    /// The step is neither saved nor counted again.
    /// </summary>
    public void Remind()
    {
        if (TutData.IsTut && HintTarget is null
            && TutData.Step is TutStep.GoToHair or TutStep.GoToMakeUp or TutStep.GoToShow) ShowHint(TutData.Step);
    }

    public void HideTutPanel()
    {
        Hide2DHandImage();
        Hide3DHandImage();
        HideTextPanel();
        HidePath();
        _dragPanel.Node.Active = false;
        HintTarget = null;
    }

    /// <summary>Hides the hints if the tutorial is at one of these steps.</summary>
    public void HideTutPanel(params ReadOnlySpan<int> steps)
    {
        if (steps.Contains(TutData.Step)) HideTutPanel();
    }

    public void EndTutorial()
    {
        HideTutPanel();
        _showStart.Node.Active = false;
        TutData.IsTut = false;
        SaveTutData();
    }

    public void SaveTutData() => JsonHandle.JsonSavePlayerPrefs(TutData, TutData.Key);

    protected override void OnCreate()
    {
        base.OnCreate();
        WireButtons();
        if (!Records.TryLoad(TutData, TutData.Key, "####Error loading tut data: "))
        {
            TutData = new();
            SaveTutData();
        }
        Log.Info("####Loading tut data suscessfully");
        _isTutDataLoaded = true;
        Run(Begin());
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveTutData();
    }

    protected override void OnQuit() => SaveTutData();

    IEnumerable<Wait> Begin()
    {
        yield return Wait.NextFrame;
        ShowTutPanel(TutStep.Start);
    }

    void WireButtons()
    {
        _startButton.Clicked.Add(() =>
        {
            if (UserDataService.IsFirstShow) HideTutPanel();
        });
        At(TutStep.Colour, _colorPickers, HideTutPanel);
        At(TutStep.Colour, [_confirmColorButton, _exitColorPanel], () => ShowTutPanel(TutStep.Look));
        At(TutStep.Hair, _hairPickers, HideTutPanel);
        At(TutStep.Hair, [_hairExitButton], () => MoveOnTo(TutStep.GoToMakeUp));
        At(TutStep.MakeUp, _facePickers, HideTutPanel);
        At(TutStep.MakeUp, [_faceExitButton], () => MoveOnTo(TutStep.GoToShow));
        _showStart.Clicked.Add(HideTutPanel);
    }

    void At(int step, List<Button> buttons, Action pressed) => buttons.ForEach(button => button.Clicked.Add(() =>
    {
        if (TutData.Step == step) pressed();
    }));
}
