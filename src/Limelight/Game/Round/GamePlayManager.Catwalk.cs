namespace Limelight.Game.Round;

// Show time: the stage is set behind the curtain, everyone walks in turn, and the player votes on her rivals.
public sealed partial class GamePlayManager
{
    const float NoticeDelay = .1f, NoticeSeconds = 1.25f, CurtainHoldSeconds = 1.5f, SilenceSeconds = .5f;
    const int ShowDepth = 5, UsualDepth = -5, LowestGoodVote = 3;

    public required DemonstrationCameraSystem catwalkCameraSystem;

    /// <summary>Where a walk starts, where the walker poses, and where she leaves.</summary>
    public required Node startPoint, endPoint, outPoint;

    /// <summary>What the camera follows as the curtain opens, and during the walks.</summary>
    public required Node catWalkStartPos, catwalkCamPos;

    public required Button catwalkSkipTimeBtn;

    bool canVote;

    public Character? currentCharacterCatwalk { get; private set; }

    /// <summary>Ends the dressing, whichever of its ends comes first.</summary>
    public void ShowTime()
    {
        if (!IsDressing) return;
        Map.IsDressing = false;
        skipOffer?.Kill();
        cdTime.StopCd();
        UserDataService.CanSkip();
        itemDropSystem.StopDropItem();
        TutManager.Instance?.EndTutorial();
        uiManager.HideUI(UIType.GetMoreTime);
        player.SetInterpolation(false);
        uiManager.CurtainClose(SetStage);
        foreach (var bot in PresentBots) bot.AutoEquipItem();
    }

    public void StartCatwalkShow(int i)
    {
        catwalkCameraSystem.StopDemonstration();
        currentCharacterCatwalk = characters.ElementAtOrDefault(i);
        if (currentCharacterCatwalk is null)
        {
            ShowCatwalkResult();
            return;
        }
        if (i >= AbsentFromFirstShow) CheckPoint(CheckPoints.FirstWalk + i - AbsentFromFirstShow);

        canVote = true;
        currentCharacterCatwalk.Catwalk(
            startPoint.Position, endPoint.Position, outPoint.Position,
            noLookAt: () => camNoDamping.LookAt = null,
            callback: () => StartCatwalkShow(i + 1));
        catwalkCameraSystem.StartDemonstration(0);
    }

    /// <summary>Goes straight to the player's own walk.</summary>
    public void SkipCatwalkShow()
    {
        if (currentCharacterCatwalk is not Bot walker) return;
        catwalkSkipTimeBtn.Node.Active = false;
        LogClick("skip");
        walker.StopCatwalk(outPoint.Position);
        StartCatwalkShow(characters.IndexOf(player));
    }

    /// <summary>The player's vote, 1 to 5. Only the first of a walk counts.</summary>
    public void SetSubScore(int i)
    {
        if (!canVote || currentCharacterCatwalk is null) return;
        canVote = false;
        currentCharacterCatwalk.subScore = i;
        uiManager.effectSystem.ShowReviewEmoji(good: i >= LowestGoodVote);
        AudioManager.Play(i >= LowestGoodVote ? AudioClipType.TapVote_45 : AudioClipType.TapVote_13);
    }

    void SetStage()
    {
        camNoDamping.Priority = Filming;
        FilmFrom(catWalkStartPos);
        catwalkStage.Active = true;
        uiManager.ShowCatwalkUI();
        Announce(NotifiType.TheFashionShowHasBegun, fromBlack: true, BeginWalks);
    }

    void BeginWalks()
    {
        camera.Depth = ShowDepth;
        room.Active = outliner.Enabled = false;
        player.CanMove(false);
        camNoDamping.Follow = catwalkCamPos;
        bots.ForEach(bot => bot.StopRandomMove());

        AudioManager.Play(AudioClipType.TimeUp);
        AudioManager.Instance?.StopMusic(AudioClipType.BGMusic);
        Tween.After(SilenceSeconds, () => AudioManager.Instance?.PlayMusic(AudioClipType.CatwalkShow), Node);
        StartCatwalkShow(UserDataService.IsFirstShow ? AbsentFromFirstShow : 0);
    }

    void FilmFrom(Node anchor)
    {
        (camNoDamping.Follow, camNoDamping.LookAt) = (anchor, null);
        camNoDamping.Node.Rotation = anchor.Rotation;
    }

    /// <summary>Shows a notice on the closed curtain, and opens it.</summary>
    void Announce(NotifiType notice, bool fromBlack, Action opening)
    {
        Tween.After(NoticeDelay, () => uiManager.ShowNotifi(notice, NoticeSeconds), Node);
        Tween.After(CurtainHoldSeconds, () => uiManager.CurtainOpen(opening, fromBlack), Node);
    }
}
