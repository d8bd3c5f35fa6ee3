namespace Limelight.Game.Round;

// The podium, the pay, and putting everything back for the next show.
public sealed partial class GamePlayManager
{
    const int Medallists = 3;
    const float ResultsSeconds = 5, CoinFlightSeconds = .75f, CountUpSeconds = 1, LobbyYaw = 180;

    public required List<ResultsRow> results;
    public required Button hideResultTable;
    public required ClaimGold claimGold;

    /// <summary>What the camera follows to see the podium.</summary>
    public required Node showRankPos;

    /// <summary>Where she waits in the lobby, whatever her place, with the sign above her.</summary>
    public required Node lobbyStart;

    /// <summary>Whether there are results to close.</summary>
    bool bHideResultTable;

    /// <summary>Those who took part, in the order of <see cref="characters"/>.</summary>
    public List<Character> Contestants => characters.FindAll(character => character.Node.Active);

    public void ShowCatwalkResult()
    {
        CheckPoint(CheckPoints.WalksOver);
        player.SetInterpolation(true);
        Map.inRoom = false;
        SetUpResultTable();
        bHideResultTable = lobby.Active = true;
        UserDataService.IncrementPlayCount();
        uiManager.CurtainClose(SetPodium);
    }

    public void SetUpResultTable()
    {
        BubbleSort();
        if (characters[0] == player) AchievementEvent.OnWinTheme();

        var ranked = Contestants;
        foreach (var (rank, row) in results.Index())
        {
            row.Node.Active = rank < ranked.Count;
            if (row.Node.Active) row.SetInfor(rank, ranked[rank].charName, ranked[rank].GetScore());
        }
    }

    /// <summary>Best first. Equals keep their order, so the player, who walked last, loses a tie.</summary>
    public void BubbleSort()
    {
        var scores = characters.ToDictionary(character => character, character => character.GetScore());
        for (int end = characters.Count - 1; end > 0; end--)
            for (int i = 0; i < end; i++)
                if (scores[characters[i]] < scores[characters[i + 1]]) characters.Reverse(i, 2);
    }

    public void HideResultTable()
    {
        if (!bHideResultTable) return;
        bHideResultTable = false;
        uiManager.HideUI(UIType.ResultTable, UIManager.Pop);
        uiManager.ShowUI(UIType.ClaimGold);
        claimGold.StartRotate(Contestants.IndexOf(player));
    }

    /// <param name="gold">With its booster already counted.</param>
    /// <param name="xValue">Counts only with <paramref name="ads"/>.</param>
    public void ClaimGold(int gold, float xValue, bool ads)
    {
        int stars = (int)(player.GetScore() * BoosterManager.Required.StarMultiple);
        int paid = ads ? (int)(gold * xValue) : gold;
        UserDataService.RewardPlayer(paid, stars);

        uiManager.ShowIncreaseResource(paid, stars);
        var landing = FlyCoins();
        if (stars > 0) uiManager.effectSystem.IncreaseStarAnim();
        uiManager.HideUI(UIType.ClaimGold);
        AudioManager.Play(AudioClipType.CollectCoin);
        landing.Then(() =>
        {
            if (stars > 0) uiManager.effectSystem.StarTextAnim(UserDataService.GetStar(), CountUpSeconds);
            NewTheme();
        });
    }

    public void NewTheme()
    {
        CheckPoint(CheckPoints.BackInLobby);
        BoosterManager.Required.ResetAfterPlay();
        itemDropSystem.ResetAfterPlay();
        LoginEvent.OnHandleLoginUI(true);
        ResetContestants();
        ResetDressingRoom();
        player.Tele(lobbyStart);
        player.Rotation(lobbyStart.EulerAngles);

        camera.Depth = UsualDepth;
        outliner.Enabled = true;
        playerRotation.LocalEulerAngles = new(0, LobbyYaw, 0);
        CamFollowPlayer();
        uiManager.ShowWaittingRoomUI();
        ShowLobbyAd(true);
        AudioManager.Instance?.StopMusic(AudioClipType.CatwalkShow);
        AudioManager.Instance?.PlayMusic(AudioClipType.BGMusic);
    }

    void SetPodium()
    {
        CheckPoint(CheckPoints.Podium);
        catwalkSkipTimeBtn.Node.Active = true;
        uiManager.HideUI([UIType.PosePanel, UIType.Theme, UIType.FinalRevealPanel]);
        uiManager.ShowUI(UIType.ResultTable);
        catwalkStage.Active = false;
        FilmFrom(showRankPos);

        foreach (var (rank, contestant) in Contestants.Index())
        {
            contestant.Tele(Map.rankPos[rank].Position);
            contestant.Rotation(Map.rankPos[rank].EulerAngles);

            // A rival whose walk was skipped is still doing whatever the curtain caught her at.
            contestant.IdleAnim();
            if (rank < Medallists) contestant.WinAnim(rank);
        }
        Announce(NotifiType.TheResultsAreInAndTheWinnersAre, fromBlack: false, () =>
        {
            AudioManager.Play(AudioClipType.ShowResult);
            Schedule(HideResultTable, after: ResultsSeconds);
        });
    }

    // However many taps and rewards come in, the first one decides.
    void Claim(bool ads)
    {
        if (claimGold.claimed) return;
        claimGold.claimed = true;
        var (gold, xValue) = (claimGold.iGold, ads ? claimGold.xValue : 1);
        ClaimGold(gold, xValue, ads);
        player.CanMove(true);
        GAManager.VirtualCurrencyEarn(GAManager.Gold, gold * xValue, ads ? "end_game" : "endGame");
    }

    /// <returns>Ends when they reach the counter, which then counts up.</returns>
    Tween FlyCoins()
    {
        uiManager.effectSystem.ClaimGoldAnim();
        return Tween.After(CoinFlightSeconds, CountUp, Node);

        static void CountUp() => uiManager.effectSystem.GoldTextAnim(UserDataService.GetGold(), CountUpSeconds);
    }

    void ResetContestants()
    {
        foreach (var bot in bots)
        {
            if (!bot.Node.Active) bot.Tele(Map.rankPos[^1].Position);
            bot.Node.Active = true;
            bot.StartRandomMove();
            bot.emoScore = bot.subScore = 0;
        }

        // Make-up that stayed on would look chosen, and score nothing.
        player.UnequipEmotion();
        Run(UndressOneAFrame());
    }

    // Taking off a whole outfit and putting on another holds up a frame for each girl, so they change one a frame.
    IEnumerable<Wait> UndressOneAFrame()
    {
        foreach (var character in characters)
        {
            Log.Warning(character.Node.Name);
            character.UneqipAll(previewModel: false);
            yield return Wait.NextFrame;
        }
    }

    void ResetDressingRoom()
    {
        hideObjectSystem.ResetObj();
        cabinSystem.ClearItemUI();
        hair_itemUISelect.ClearItemUISelected();
        emo_itemUISelect.ClearItemUISelected();
        Map.MapReset();
        currentCustomizeItem = null;
    }
}
