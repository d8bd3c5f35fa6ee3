namespace Limelight.Meta.Rewards;

/// <summary>A rung of either ladder: its rewards, the countdown to it, and its claim, which costs an ad.</summary>
public abstract class RewardCard : Component
{
    const float SettleSeconds = .1f, ConversionNoticeSeconds = 3;

    /// <summary>Holds the reward icons; several cards may share one.</summary>
    public required Node _rewardsGroup;

    public required List<LoginReward> _loginRewards;
    public required Button _claimButton;
    public required Label _countDownText;

    /// <summary>The look of a card that has been claimed.</summary>
    public required Node _gainedSignal;

    int shownSeconds = -1;

    public abstract bool IsAvailable { get; }

    protected abstract bool IsGained { get; }

    protected static LoginManager Manager => LoginManager.Required;

    /// <summary>"daily" or "online", as the ad's placement and the source of the gold spell it.</summary>
    protected abstract string Ladder { get; }

    /// <summary>What the log calls its rewards.</summary>
    protected abstract string Description { get; }

    protected abstract int SecondsLeft { get; }

    /// <summary>Lays the card out for its status.</summary>
    public virtual void SetupUI()
    {
        _claimButton.Node.Active = IsAvailable;
        _gainedSignal.Active = IsGained;
        _countDownText.Node.Active = false;
    }

    public void ShowCountDown() => _countDownText.Node.Active = true;

    public void UpdateCountDown()
    {
        if (SecondsLeft == shownSeconds) return;
        shownSeconds = SecondsLeft;
        var left = TimeSpan.FromSeconds(Math.Max(0, shownSeconds));
        _countDownText.Text = "<color=#555555>Claim In: </color>\n"
            + $"<color=#6ABFE5>{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}</color>";
    }

    /// <summary>Clears the group, and a frame later puts this card's icons in it.</summary>
    public void ShowLoginRewards()
    {
        if (Node.ActiveInHierarchy) Run(LoginRewards());
    }

    /// <summary>Writes the claim into the record.</summary>
    protected abstract void MarkGained();

    protected abstract void CancelReminders();

    /// <summary>A moment after the claim: moves the panel on, and plans the reminders anew.</summary>
    protected abstract void AfterClaim();

    protected override void OnCreate() => _claimButton.Clicked.Add(Claim);

    protected override void OnFrame()
    {
        if (_countDownText.Node.Active) UpdateCountDown();
    }

    IEnumerable<Wait> LoginRewards()
    {
        foreach (var icon in _rewardsGroup.Children) icon.Active = false;
        yield return Wait.NextFrame;
        foreach (var reward in _loginRewards) reward.CreateUI();
    }

    void Claim() => RewardedOffer.Make($"claim_{Ladder}_reward", $"#### Failed to gain {Description} by watch ads", Gain);

    void Gain()
    {
        if (!IsAvailable) return;
        Pay();
        MarkGained();
        Manager.SaveLoginData();
        CancelReminders();
        Tween.After(SettleSeconds, AfterClaim, Node);
    }

    void Pay()
    {
        bool anyConverted = _loginRewards.Any(reward => reward.IsOwnedItem);
        int gold = 0;
        foreach (var reward in _loginRewards) gold += reward.Grant();

        if (anyConverted) UIManager.Instance?.ShowNotifi(NotifiType.ConvertItemToGold, ConversionNoticeSeconds);
        AudioManager.Play(AudioClipType.CollectCoin);
        UserDataService.AddGold(gold);
        UIManager.Instance?.ShowIncreaseResource(gold, 0);
        GAManager.VirtualCurrencyEarn(GAManager.Gold, gold, $"watch_{Ladder}_reward_ad");
        RewardEvent.OnreceiveReward(_loginRewards.ConvertAll(reward => reward.Node));
        AudioManager.Play(AudioClipType.ShowReward);
    }
}
