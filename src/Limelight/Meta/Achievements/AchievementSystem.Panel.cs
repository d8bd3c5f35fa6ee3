/*
 * Runs the achievements panel on top of the progress that the rest of the class keeps. WireButtons
 * joins the buttons to their handlers once the record is loaded. A click on a tile goes through
 * SelectAchievement, which moves the mark, fills in the texts and dresses the preview; the claim
 * button then works on the tile held in _currentAchievementUI. Claiming writes to the shared
 * record, while unlocking and wearing reach the customisation screen as events.
 */
namespace Limelight.Meta.Achievements;

// The panel: a tile is chosen, the preview wears its outfit, and one button claims it or puts it on.
public sealed partial class AchievementSystem
{
    const float NarrowestView = 25;

    public required Button _openButton, _closeButton, _claimButton;
    public required Label _currentTheme, _currentProgress, _claimText;
    public required Image _progressImage;
    public required UiNode _content;
    public required PreviewStage _preview;

    /// <summary>What the rewards pop-up copies on a claim, and the picture on it.</summary>
    public required Node _reward;
    public required Image _rewardImage;

    AchievementUISelect? _currentAchievementUI;

    /// <summary>
    /// Asks the saved choice, not what the preview has on. With no tile chosen the right side is
    /// null, which equals no id.
    /// </summary>
    bool WearsChosenOutfit => UserDataService.GetCustomizationID() == _currentAchievementUI?._modelId;

    public void OnOpenAchievement()
    {
        _content.AnchoredPosition = Vector2.Zero;
        ShowModel();
        // Needs at least one tile. CheckNotification moves nodes and not list entries, so this one
        // need not be topmost on screen.
        SelectAchievement(_achievements[0]);
        // Comes after ShowModel, because StartPoses does nothing while the stage's node is off.
        RandomPose();
    }

    public void SelectAchievement(AchievementUISelect tile)
    {
        if (tile == _currentAchievementUI) return;
        Choose(tile);
        _currentTheme.Text = tile.ThemeName;
        UpdateProgress(tile.ThemeName);
        Unequip();
        Equip(tile._items);
        _preview.NextPose();
    }

    public void UpdateProgress(string themeName)
    {
        if (ProgressOf(themeName) is not { } progress) return;
        // A claimed theme shows a full bar whatever its count; an unclaimed one with 3 wins of 5
        // shows 0.6 and "3∕5".
        int needed = WinsNeeded(progress), wins = progress.IsClaimed ? needed : progress.CurrentTime;
        (_claimText.Text, _claimButton.Interactable) = progress.IsClaimed switch
        {
            false => ("Claim", CanClaim(progress)),
            true when WearsChosenOutfit => ("Using", false),
            true => ("Try it", true),
        };
        _progressImage.FillAmount = (float)wins / needed;
        _currentProgress.Text = $"{wins}∕{needed}";
    }

    public void ShowModel()
    {
        _preview.model.SetAchievementPos();
        _preview.Show(NarrowestView, withEffect: false);
    }

    public void HideModel() => _preview.Hide();

    public void RandomPose() => _preview.StartPoses();

    public void Equip(List<ItemInfor> items) => _preview.model.LoadCusomizationModelStatus(items);

    public void Unequip() => _preview.model.UneqipAll(true);

    void WireButtons()
    {
        _openButton.Clicked.Add(OnOpenAchievement);
        _closeButton.Clicked.Add(OnClose);
        _claimButton.Clicked.Add(OnClaim);
        foreach (var tile in _achievements) tile._button.Clicked.Add(() => SelectAchievement(tile));
    }

    void OnClose()
    {
        // Forgetting the tile lets the next opening choose it again; otherwise SelectAchievement
        // would return early and leave the preview as it was.
        Choose(null);
        HideModel();
    }

    void Choose(AchievementUISelect? tile)
    {
        _currentAchievementUI?.UnSelectAchievementUI();
        _currentAchievementUI = tile;
        tile?.SelectAchievementUI();
    }

    void OnClaim()
    {
        if (_currentAchievementUI is not { } tile || ProgressOf(tile.ThemeName) is not { } progress) return;
        if (CanClaim(progress)) Claim(tile, progress);
        else if (progress.IsClaimed && !WearsChosenOutfit) AchievementEvent.OnEquipAchievement(tile._modelId);
        UpdateProgress(tile.ThemeName);
    }

    void Claim(AchievementUISelect tile, AchievementProgress progress)
    {
        // Marked and saved before the reward is shown, so that an interruption after this cannot
        // leave the claim open for a second time.
        progress.ClaimThemeAchievement();
        SaveAchievementData();
        CheckNotification();

        // Set before the event, since the pop-up copies the reward with the picture it has then.
        _rewardImage.Sprite = tile._modelSprite;
        RewardEvent.OnreceiveReward([_reward]);
        AudioManager.Play(AudioClipType.ShowReward);
        // The name must match the outfit tile's own unlock name, "Model" and its uiID, or that
        // tile would still count as locked.
        UserDataService.TryUnlockItem(price: 0, $"Model{tile._modelId}", () => AchievementEvent.OnGainAchievement(tile._modelId));
        GAManager.LogEvent("claim_customize_by_achievement", GAManager.ItemName, $"Customize_Model_{tile._modelId}");
    }
}
