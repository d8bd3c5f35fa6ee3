namespace Limelight.Meta.Achievements;

/// <summary>The tile of one theme's achievement.</summary>
public sealed class AchievementUISelect : Component
{
    public required Button _button;
    public required Label _themeText;

    /// <summary>The marks of a tile that is chosen, that can be claimed, and that has been.</summary>
    public required Node _chosen, _notification, _gained;

    /// <summary>The outfit that it rewards.</summary>
    public required int _modelId;
    public required Texture _modelSprite;
    public required List<ItemInfor> _items;

    public string ThemeName => _themeText.Text;

    public void SelectAchievementUI() => _chosen.Active = true;

    public void UnSelectAchievementUI() => _chosen.Active = false;

    public void SetNotification(bool shown) => _notification.Active = shown;

    public void SetGained(bool shown) => _gained.Active = shown;
}
