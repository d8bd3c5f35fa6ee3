/*
 * Keeps one outfit and one effect chosen, dresses both the preview model and the player in them,
 * and saves their ids. A click or an event selects a tile, and the tile calls back into Equip or
 * EquipEffect through the delegates that OnFirstFrame hands out, so no tile may be selected before
 * that. The two current fields remember which tile to unselect when another takes over. Random
 * requests pass all this by and dress only the character that asked.
 */
namespace Limelight.Meta.Customisation;

/// <summary>
/// The customisation screen, which also tells every avatar what to start in: the player her saved choice, a rival any
/// tile at all. They ask on their first frame, so its own must come before theirs.
/// </summary>
public sealed class ModelCustomizationSystem : Component, IListener<CustomizationEvent>, IListener<AchievementEvent>
{
    /// <summary>
    /// Saved when nothing is worn. No tile may use it as its uiID, or that tile would be selected
    /// in place of nothing.
    /// </summary>
    const int None = -1;
    const float NarrowestView = 20;

    static readonly Color disableColor = Color.Hex("#B19BE1");

    public required List<CustomizationSelectionUI> selectionUIs;
    public required List<CharacterEffectSellectionUI> effectSelectionUIs;
    public required PreviewStage preview;
    public required Character player;
    public required Node modelTab, effectTab;
    public required Button showModelBtn, hideModelBtn, switchModelTabBtn, switchEffectTabBtn;

    CustomizationSelectionUI? currentSelectionUI;
    CharacterEffectSellectionUI? currentEffectSellectionUI;

    Character[] Wearers => [preview.model, player];

    public void OnEvent(CustomizationEvent e)
    {
        switch (e)
        {
            // Cases are tried in order: Model events end in the first two, so the last two treat
            // whatever is left as an effect. A random pick marks no tile and saves nothing.
            case { EventType: CustomizationEventType.Model, random: true }:
                e.character?.LoadCusomizationModelStatus(World.Random.Pick(selectionUIs).items);
                break;
            case { EventType: CustomizationEventType.Model }:
                // Selecting the tile dresses the player and the preview and saves the id again;
                // the event's own character is not used.
                Outfit(UserDataService.GetCustomizationID())?.Select();
                break;
            case { random: true }:
                var effect = World.Random.Pick(effectSelectionUIs);
                e.character?.EquipEffect(effect.effectID, effect.effectType);
                break;
            default:
                effectSelectionUIs.Find(tile => tile.uiID == UserDataService.GetEffectID())?.Select();
                break;
        }
    }

    public void OnEvent(AchievementEvent e)
    {
        // Gaining only lifts the tile's lock, while equipping selects it and so changes what is
        // worn and saved.
        if (e.EventType == AchievementEventType.GainAchievement) Outfit(e.ModelId)?.Unlock();
        if (e.EventType == AchievementEventType.EquipAchievement) Outfit(e.ModelId)?.Select();
    }

    public void Equip(CustomizationSelectionUI tile)
    {
        // Has to come first, because the old tile's Unselect runs Unequip, which strips the
        // wearers and saves None. Going from outfit 3 to 7, the saved id is 3, then -1, then 7; in
        // another order the new choice would be wiped.
        currentSelectionUI?.Unselect();
        foreach (var wearer in Wearers) wearer.LoadCusomizationModelStatus(tile.items);
        currentSelectionUI = tile;
        UserDataService.SetCustomizationID(tile.uiID);
    }

    /// <summary>
    /// Reached through a tile's Unselect, which then clears the mark. Called directly, it would
    /// leave the tile marked as used.
    /// </summary>
    public void Unequip()
    {
        foreach (var wearer in Wearers) wearer.UneqipAll(true);
        currentSelectionUI = null;
        UserDataService.SetCustomizationID(None);
    }

    public void EquipEffect(CharacterEffectSellectionUI tile)
    {
        currentEffectSellectionUI?.Unselect();
        foreach (var wearer in Wearers) wearer.EquipEffect(tile.effectID, tile.effectType);
        currentEffectSellectionUI = tile;
        UserDataService.SetEffectID(tile.uiID);
        // Reads currentEffectSellectionUI, so it must follow the assignment above.
        MovePreview();
    }

    public void UnequipEffect()
    {
        foreach (var wearer in Wearers) wearer.UnequipEffect();
        currentEffectSellectionUI = null;
        UserDataService.SetEffectID(None);
    }

    protected override void OnCreate()
    {
        // Tied to creation and destruction, not to enabling, so an achievement still reaches its
        // tile while this component is disabled.
        EventBus.Listen<CustomizationEvent>(this);
        EventBus.Listen<AchievementEvent>(this);
    }

    protected override void OnDestroy()
    {
        EventBus.StopListening<CustomizationEvent>(this);
        EventBus.StopListening<AchievementEvent>(this);
    }

    protected override void OnFirstFrame()
    {
        foreach (var tile in selectionUIs) tile.SetUpButton(() => Equip(tile), Unequip);
        foreach (var tile in effectSelectionUIs) tile.SetUpButton(() => EquipEffect(tile), UnequipEffect);
        showModelBtn.Clicked.Add(Open);
        hideModelBtn.Clicked.Add(preview.Hide);
        switchModelTabBtn.Clicked.Add(() => ShowTab(modelTab));
        switchEffectTabBtn.Clicked.Add(() => ShowTab(effectTab));
    }

    CustomizationSelectionUI? Outfit(int id) => selectionUIs.Find(tile => tile.uiID == id);

    void Open()
    {
        ShowTab(modelTab);
        preview.model.SetCustomizePos();
        preview.Show(NarrowestView, withEffect: true);
        // Follows Show, as poses start only on a stage that is switched on.
        MovePreview();

        // The achievements dress the same model.
        preview.model.UneqipAll(true);
        // Runs the whole of Equip on the tile already chosen: it is unselected, its outfit put
        // back on, and its mark lit again. With no choice the model stays bare.
        currentSelectionUI?.Select();
    }

    void MovePreview()
    {
        // The current effect decides the motion. No effect at all counts as not being a foot
        // effect, and gets poses.
        if (currentEffectSellectionUI is { effectType: EffectType.Foot }) preview.WalkOnTheSpot();
        else preview.StartPoses();
    }

    void ShowTab(Node page)
    {
        // Both pages are set from one argument, so opening one closes the other, and the button
        // colours follow from the result.
        modelTab.Active = page == modelTab;
        effectTab.Active = page == effectTab;
        switchModelTabBtn.Image.Color = modelTab.Active ? Color.White : disableColor;
        switchEffectTabBtn.Image.Color = effectTab.Active ? Color.White : disableColor;
    }
}
