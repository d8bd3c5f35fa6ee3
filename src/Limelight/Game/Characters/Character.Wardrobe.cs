namespace Limelight.Game.Characters;

// What she wears: one item a slot, each a copy of its template that arrives a moment after it is asked for.
public partial class Character
{
    protected readonly DictionaryLite<ItemType, BaseItem> currentItemEquip = [];

    // The one load of each slot that is still wanted; any other is dropped when it arrives.
    readonly Dictionary<ItemType, object> awaited = [];

    Dictionary<string, Node> boneMap => field ??= MapBones();

    /// <summary>What is in the way comes off at once; the item is worn once it has loaded.</summary>
    /// <param name="callBack">Runs for the player only, when she wears it.</param>
    /// <param name="showPopup">Whether the player goes on to edit it.</param>
    public void EquipItem(ItemType itemType, string itemName, int itemScore, Action? callBack = null, bool showPopup = false)
    {
        if (itemType == ItemType.Tattoo) EquipTattoo(itemName);
        else if (itemType == ItemType.Emotion) EquipEmotion(itemName);
        else
        {
            UnequipItem(itemType);
            UnequipContradictionItem(itemType);
            if (parts.idleAnimTree.Contains(itemType)) anim.SetFloat(IdleVariant, parts.idleAnimTree.GetValueByKey(itemType));
            EquipItemByPath(Addresses.Item(itemType, itemName), itemType, itemScore, callBack, showPopup);
        }
    }

    public void EquipItemByPath(string path, ItemType itemType, int itemScore, Action? callback, bool showPopup) =>
        Request<Node>(itemType, path, failure: "LoadFail:", template =>
        {
            var item = template.Copy(parts.itemParent.GetValueByKey(itemType)!).Require<BaseItem>();
            Fit(item);
            item.SetScore(itemScore);
            currentItemEquip.SetValueByKey(itemType, item, addIfNotExist: true);
            TopMeshCheck();
            OnPutOn(item, showPopup, callback);
            if (ramdonColor) item.RandomColor();
        });

    public void UnequipItem(ItemType itemType)
    {
        if (itemType == ItemType.Tattoo) return;
        bool wasAwaited = awaited.Remove(itemType);
        // Small steps go with what made them, or she would mince on in trousers until a dress came off.
        bool freesHerStride = itemType == ItemType.Dress || GetItem(itemType) is { useSmallStep: true };
        if (itemType == ItemType.Emotion) UnequipEmotion();
        if (!TakeOff(itemType) && !wasAwaited) return;

        if (parts.idleAnimTree.Contains(itemType)) anim.SetFloat(IdleVariant, 0);
        if (freesHerStride) anim.SetFloat(StepLength, 1);
        TopMeshCheck();
    }

    public void UnequipContradictionItem(ItemType itemType) =>
        parts.contradictionItems.GetValueByKey(itemType)?.ForEach(UnequipItem);

    /// <summary>What she has asked for and not yet got still arrives.</summary>
    /// <param name="previewModel">Whether make-up and tattoo go too, instead of her model outfit coming back.</param>
    public void UneqipAll(bool previewModel)
    {
        foreach (var slot in currentItemEquip.Keys.ToArray()) TakeOff(slot);
        TopMeshCheck();
        anim.SetFloat(IdleVariant, 0);
        anim.SetFloat(StepLength, 1);

        if (previewModel)
        {
            UnequipEmotion();
            UnequipTattoo();
        }
        else LoadCustomization();
    }

    public BaseItem? GetItem(ItemType itemType) => currentItemEquip.GetValueByKey(itemType);

    public bool Wears(ItemType itemType) => currentItemEquip.Contains(itemType);

    public void TopMeshCheck()
    {
        parts.topMesh.Active = !Wears(ItemType.Shirt) && !Wears(ItemType.Dress) && !Wears(ItemType.FullOutfit);
        parts.botMesh.Active = !currentItemEquip.Values.Any(item => item.hideBotMesh);
        parts.plainHair.Active = !Wears(ItemType.Hair);
    }

    /// <summary>Puts on a whole outfit, which scores nothing, in place of any that is still on its way.</summary>
    public void LoadCusomizationModelStatus(IEnumerable<ItemInfor> itemInfors)
    {
        awaited.Clear();
        foreach (var item in itemInfors) EquipItem(item.itemType, item.itemName, itemScore: 0);
    }

    /// <summary>Asks for her model outfit: the player's saved one, or any for a rival.</summary>
    public void LoadCustomization() => CustomizationEvent.OnLoadModel(random: !isPlayer, isPlayer ? null : this);

    protected virtual void OnPutOn(BaseItem item, bool showPopup, Action? callback) { }

    protected virtual void OnTakingOff(BaseItem item) { }

    void Request<T>(ItemType slot, string address, string failure, Action<T> arrived) where T : class
    {
        object ticket = awaited[slot] = new();
        AssetLoadService<T>.LoadAssetAsync(address).WhenDone(load =>
        {
            if (Node.IsDestroyed || awaited.GetValueOrDefault(slot) != ticket) return;
            awaited.Remove(slot);
            if (load.Succeeded) arrived(load.Result);
            else Log.Info(failure + address);
        });
    }

    void Fit(BaseItem item)
    {
        item.Node.MoveToLayer(Node.Layer);
        if (item.isSkinnedItem) item.SetupSkinned(parts.skinMesh.RootBone, boneMap);
        if (item.isUseCloth)
        {
            var cloth = item.clothSim!;
            cloth.Initialise();
            cloth.BuildsItself = false;
            item.ClothAddCollider(parts.magicColliders);
            cloth.ReplaceBones(boneMap);
            cloth.Build();
        }
        if (item.useSmallStep) anim.SetFloat(StepLength, 0);
    }

    bool TakeOff(ItemType slot)
    {
        if (GetItem(slot) is not { } item) return false;
        OnTakingOff(item);
        currentItemEquip.RemoveByKey(slot);
        item.Node.Destroy();
        return true;
    }

    Dictionary<string, Node> MapBones()
    {
        Dictionary<string, Node> bones = [];
        foreach (var bone in parts.skinMesh.Bones)
            if (!bones.TryAdd(bone.Name, bone)) Log.Warning($"Bone trùng lặp: {bone.Name}");
        return bones;
    }
}
