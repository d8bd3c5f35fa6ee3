/*
 * Runs the dressing phase. EnterDressingRoom fires when the roulette's tween ends and calls
 * StartTheme, which raises Map.IsDressing, places everyone and starts the countdown; ShowTime
 * lowers the flag again, and much of the code here checks it so that late events and taps do
 * nothing. In between, OnEvent turns item events into changes to the player's outfit, the item
 * lists and the colour pickers. UseService and EndService bracket a stay at a service spot, and
 * SelectItemEdit decides which item later colour and decal events change.
 */
namespace Limelight.Game.Round;

// The dressing room, from the roulette's end until show time.
public sealed partial class GamePlayManager
{
    public const float StartYaw = 250;

    const float SkipOfferSeconds = 60, CutBackSeconds = 1.25f, SitDownSeconds = .25f;
    const int TopUp = 500;

    public required CountdownTime cdTime;
    public required CabinSystem cabinSystem;
    public required ColorPickerSystem colorPickerSystem, hairColorPicker;
    public required CreateItemUISelect hair_itemUISelect, emo_itemUISelect;
    public required HideObjectSystem hideObjectSystem;
    public required LuckyBoxSystem luckyBoxSystem;
    public required ItemDropSystem itemDropSystem;
    public required Button skipTimeBtn, watchAdsGetGoldBtn;

    /// <summary>
    /// Pending appearance of the skip button, set only when UserDataService.canSkip allows it.
    /// ShowTime kills it so that the button can't come up during the walks.
    /// </summary>
    Tween? skipOffer;

    /// <summary>The service spot that the player is at.</summary>
    CustomizeItem? currentCustomizeItem;

    /// <summary>What colours and decals go on. It may have been taken off since.</summary>
    BaseItem? currentItemEdit;

    public bool IsDressing => Map.IsDressing;

    /// <summary>
    /// Any score other than Perfect or Medium falls to index 0.
    /// </summary>
    public static int ConvertScoreToIndex(int score) => score switch { Grade.Perfect => 2, Grade.Medium => 1, _ => 0 };

    public void StartTheme()
    {
        // The last results left the list in order of rank. The places below are dealt by index and
        // the walks follow the same order, so she has to be moved before either.
        PBS();
        Map.IsDressing = Map.inRoom = room.Active = true;
        camNoDamping.Priority = Filming;
        foreach (var bot in PresentBots)
        {
            bot.StartTheme(World.Random.Pick(characterData.botForm));
            // Wandering stops before the teleport and starts again only once everyone has been
            // placed.
            bot.StopRandomMove();
        }
        // Absent rivals keep their index too, so Map.rpos needs a place for every entry in
        // characters.
        foreach (var (index, character) in characters.Index()) character.Tele(Map.rpos[index]);
        player.IdleAnim();
        // The shot that cuts in is taken later in this frame, from the pivot, which would still hang in the lobby.
        playerRotation.Require<RotationSystem>().CatchUp();
        playerRotation.EulerAngles = new(0, StartYaw, 0);

        // Her model outfit's make-up went on in the lobby, and was scored for the theme before.
        player.emoScore = 0;
        TutManager.Instance?.ShowTutPanel(TutStep.Equip);
        foreach (var bot in PresentBots) bot.StartRandomMove();
        lobby.Active = false;

        if (!UserDataService.IsFirstShow)
        {
            luckyBoxSystem.ShowLockyBox();
            itemDropSystem.StartDropItem();
        }
        // Dropping from 11 to 9 hands the view back to the room's own camera. If show time comes
        // within these 1.25 seconds, SetStage needs this camera on top, so it stays at 11.
        Tween.After(CutBackSeconds, () => camNoDamping.Priority = IsDressing ? StandingBy : Filming, Node);
        cdTime.StartCd();
    }

    /// <summary>The player walks last.</summary>
    public void PBS()
    {
        // The rivals keep their order, and a second call changes nothing.
        characters.Remove(player);
        characters.Add(player);
    }

    /// <summary>For developers: the rivals finish dressing at once.</summary>
    public void TestBot()
    {
        foreach (var bot in PresentBots) bot.AutoEquipItem();
    }

    /// <summary>
    /// An event whose guard fails matches no case and is dropped, such as UseService while she is
    /// already at a spot.
    /// </summary>
    public void OnEvent(ItemEvent e)
    {
        // Type and id joined: Hair with id 12 gives Hair12.
        string itemName = $"{e.itemType}{e.itemId}";
        switch (e.EventType)
        {
            case ItemEventType.EquipItem when e.itemType == ItemType.Emotion:
                emo_itemUISelect.CheckEquip(itemName);
                player.EquipEmotion(itemName, StylistButtonActive);
                break;
            case ItemEventType.EquipItem:
                PlayerEquipItem(ItemEventRS.ItemGetScore(e.itemType, e.itemId), e.itemType, itemName);
                break;
            case ItemEventType.UnequipItem:
                PlayerUnequipItem(e.itemType);
                break;
            case ItemEventType.UnequipUpdateUI:
                cabinSystem.CheckUnequip(e.itemName);
                hair_itemUISelect.CheckUnequipItem(e.itemName);
                break;
            case ItemEventType.WearingCreateUI:
                WearingCreateUI(e.itemScore, e.itemIcon, e.itemType, e.itemId);
                break;
            case ItemEventType.UseService when IsDressing && currentCustomizeItem is null && e.customizeItem is { } spot:
                UseService(spot);
                break;
            case ItemEventType.EndService:
                EndService();
                break;
            case ItemEventType.SelectItemEdit:
                SelectItemEdit(e.currentEditItem, e.itemType);
                break;
            // Has to come before the item case: an item may still be selected, and would take the
            // skin's colour.
            case ItemEventType.EditItemColor when e.isSkin:
                player.SetSkinColor(e.color);
                break;
            case ItemEventType.EditItemColor when currentItemEdit.Exists():
                currentItemEdit.SetColor(e.color, e.colorIndex);
                break;
            case ItemEventType.EditDecal when currentItemEdit.Exists():
                currentItemEdit.SetDecal(e.texDecal, e.useDecal);
                break;
        }
    }

    public void PlayerEquipItem(int itemScore, ItemType itemType, string itemName)
    {
        player.EquipItemEffect(itemType);
        player.EquipItem(itemType, itemName, itemScore, StylistButtonActive, showPopup: true);

        // After the old hairstyle has been unmarked, which may be this same one.
        if (itemType == ItemType.Hair) hair_itemUISelect.CheckEquip(itemName);
    }

    public void PlayerUnequipItem(ItemType itemType)
    {
        player.UnequipItem(itemType);
        // Asked after the item is off, since the answer depends on what she still wears.
        StylistButtonActive();
        if (player.CountItemEquip() == 0) uiManager.HideUI(UIType.ItemColorPanel, UIManager.Pop);
    }

    public void WearingCreateUI(int itemScore, Texture? itemIcon, ItemType itemType, string itemId)
    {
        int grade = ConvertScoreToIndex(itemScore);
        cabinSystem.CreateUI(itemIcon, itemType, itemId, grade);
        // Outside the room an item still gets its cabin entry, but no review text or sound.
        if (!Map.inRoom) return;
        uiManager.effectSystem.ShowReviewText(grade);
        AudioManager.Instance?.PlaySFX(AudioClipType.ItemCondition, grade);
    }

    /// <summary>
    /// Expects dressing to be on and no spot taken, which OnEvent checks before calling.
    /// </summary>
    public void UseService(CustomizeItem spot)
    {
        // Set before SelectItemEdit below, which reads it to tell whether she is in the salon.
        currentCustomizeItem = spot;
        player.CanMove(false);
        player.TakePlaceAt(spot);
        spot.UseService(UserType.Player);
        if (spot.itemType == ItemType.Hair) SelectItemEdit(null, ItemType.Hair);

        uiManager.ShowUI(spot.uiType, UIManager.Pop);
        uiManager.HideUI(UIType.InputHandlePanel);
        // Let go of the player first, or following her would compete with the move to the spot's
        // view. CamFollowPlayer attaches it again in EndService.
        cam.Follow = cam.LookAt = null;
        cam.Node.MoveTo(spot.camPos.Position, SitDownSeconds);
        cam.Node.TurnTo(spot.camPos.Rotation, SitDownSeconds);

        // When she gets up, the camera is on the side of the way out.
        playerRotation.Rotation = Rotations.Facing((spot.charPos.Position - spot.endPos.Position).Level());
    }

    public void EndService()
    {
        // After show time the spot is left for ResetDressingRoom to clear; going on would give her
        // back movement and the camera in the middle of the show.
        if (currentCustomizeItem is not { } spot || !IsDressing) return;
        currentCustomizeItem = null;
        uiManager.HideUI(spot._hideUIType, UIManager.Pop);
        uiManager.ShowUI(UIType.InputHandlePanel);
        CamFollowPlayer();

        player.Tele(spot.endPos);
        player.IdleAnim();
        player.CanMove(true);
        player.EquipItemEffect(ItemType.Dress);
        spot.EndService();
        TutManager.Instance?.Remind();
    }

    void EnterDressingRoom()
    {
        StartTheme();
        uiManager.ShowRoomUI();
        ShowLobbyAd(false);
        if (UserDataService.canSkip) skipOffer = uiManager.ShowUIAfterTime(UIType.SkipBtn, SkipOfferSeconds);
    }

    void SelectItemEdit(BaseItem? item, ItemType slot)
    {
        Log.Info("select item edit");

        // The salon's swatches dye her hair, whatever she last put on.
        bool inSalon = currentCustomizeItem is { itemType: ItemType.Hair };
        // Outside the salon the item sent wins, and without one, whatever she wears in the slot.
        currentItemEdit = inSalon ? player.GetItem(ItemType.Hair) : item ?? player.GetItem(slot);
        if (item is not null) cabinSystem.UISelect(item.itemName);
        colorPickerSystem.UpdateUI(currentItemEdit);
        hairColorPicker.UpdateUI(currentItemEdit);
    }

    void SkipDressing()
    {
        // Closes even if the countdown got there first, but only a skip that really ends the
        // dressing is logged.
        uiManager.HideUI(UIType.ComfirmSkipPanel);
        if (!IsDressing) return;
        ShowTime();
        LogClick("podium");
    }

    /// <summary>
    /// Granted as the reward of the claim_gold offer; the balance and the analytics get the same
    /// amount.
    /// </summary>
    static void TopUpGold()
    {
        UserDataService.AddGold(TopUp);
        uiManager.HideUI(UIType.GetGold, UIManager.Pop);
        GAManager.VirtualCurrencyEarn(GAManager.Gold, TopUp, "ad_claim_gold");
    }
}
