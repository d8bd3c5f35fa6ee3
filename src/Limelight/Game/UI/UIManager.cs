using static Limelight.Game.UI.UIType;

namespace Limelight.Game.UI;

/// <summary>The HUD. Every button and panel is shown and hidden through it, by key; of two requests the later wins.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>How long a panel usually takes to come or go.</summary>
    public const float Pop = .25f;

    static readonly UIType[]
        catWalkUI = [PosePanel],
        waittingRoomUI = [InputHandlePanel, StartBtn, DailyBtn, OnlineBtn, AchievementBtn, CustomizeBtn],
        tutRoomUI = [InputHandlePanel, Theme, WearingBtn],
        roomUI = [.. tutRoomUI, StylistBtn, MoreTimeBtn, GetBooster];

    public required EffectSystem effectSystem;

    public SerializableDictionary<UIType, UIInfor> UI = new();

    static UIType[] mainRoomUI => UserDataService.IsFirstShow ? tutRoomUI : roomUI;

    /// <summary>It grows from whatever size it has. A key that the scene lacks is ignored.</summary>
    public void ShowUI(UIType popupType, float showTime = 0, bool hideIfActiveSelf = false)
    {
        if (UI.GetValueByKey(popupType) is not { } entry) return;
        if (hideIfActiveSelf && entry.UI.Active)
        {
            HideUI(popupType, showTime);
            return;
        }
        entry.Switch(on: true);
        entry.ScaleTo(1, showTime);
    }

    public void HideUI(UIType popupType, float hideTime = 0, Action? callback = null)
    {
        if (UI.GetValueByKey(popupType) is { } entry)
            entry.ScaleTo(0, hideTime).Then(() => entry.Switch(on: false)).Then(callback);
    }

    public void ShowUI(IEnumerable<UIType> popupTypes, float showTime = 0, bool hideIfActiveSelf = false)
    {
        foreach (var type in popupTypes) ShowUI(type, showTime, hideIfActiveSelf);
    }

    public void HideUI(IEnumerable<UIType> popupTypes, float hideTime = 0)
    {
        foreach (var type in popupTypes) HideUI(type, hideTime);
    }

    public Tween ShowUIAfterTime(UIType popupType, float time) => Tween.After(time, () => ShowUI(popupType), Node);

    /// <summary>Leaves these entries on the screen, and no others.</summary>
    public void ToggleUI(IReadOnlyCollection<UIType> activeUI)
    {
        foreach (var entry in UI.dicts)
        {
            if (activeUI.Contains(entry.Key)) ShowUI(entry.Key);
            else HideUI(entry.Key);
        }
    }

    public void ShowCatwalkUI() => ToggleUI(catWalkUI);

    public void ShowRoomUI() => ToggleUI(mainRoomUI);

    public void ShowWaittingRoomUI() => ToggleUI(waittingRoomUI);

    /// <summary>Whether any of them is on, even if it is on its way out.</summary>
    public bool CheckUIShow(params ReadOnlySpan<UIType> types)
    {
        foreach (var type in types)
            if (UI.GetValueByKey(type) is { UI.Active: true }) return true;
        return false;
    }

    /// <param name="goldAnim">The seconds that the counters take to get there.</param>
    public void UpdateResourceUI(int goldAnim)
    {
        effectSystem.GoldTextAnim(UserDataService.GetGold(), goldAnim);
        effectSystem.StarTextAnim(UserDataService.GetStar(), goldAnim);
    }

    protected override void OnFirstFrame()
    {
        foreach (var entry in UI.dicts)
        {
            foreach (var button in entry.Value.showBtn) button.Clicked.Add(() => ShowUI(entry.Key, Pop));
            foreach (var button in entry.Value.hideBtn) button.Clicked.Add(() => HideUI(entry.Key, Pop));
        }
    }

    public sealed class UIInfor
    {
        public required Node UI;

        /// <summary>Dims the scene while it is on.</summary>
        public Node? blackPanel;

        public List<Button> showBtn = [], hideBtn = [];

        Tween? tween;

        internal void Switch(bool on)
        {
            blackPanel?.Active = on;
            UI.Active = on;
        }

        internal Tween ScaleTo(float scale, float seconds)
        {
            tween?.Kill();
            return tween = UI.ScaleTo(scale, seconds);
        }
    }
}
