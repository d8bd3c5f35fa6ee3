namespace Limelight.Game.Data;

/// <summary>
/// Everything that reads or changes the player's record. A frame that changes it saves it at its end, in one commit with
/// whatever else that frame saved, so a crash can neither lose a win nor part a reward from its claim.
/// </summary>
public static class UserDataService
{
    static readonly PerWorld<bool> savePending = new();

    public static bool canSkip => Data.canSkip;

    public static bool IsFirstShow => Data.playCount == 0;

    static UserData Data => UserData.Instance;

    /// <summary>The record, for a change.</summary>
    static UserData Edited
    {
        get
        {
            if (!savePending.Value) World.AtFrameEnd(SaveUserData);
            savePending.Value = true;
            return Data;
        }
    }

    public static int GetGold() => Data.gold;

    public static int GetStar() => Data.star;

    public static void AddStar(int amount) => Edited.star += amount;

    public static int GetPlayCount() => Data.playCount;

    public static void IncrementPlayCount() => Edited.playCount++;

    public static bool HasCompletedBasicThemes() => Data.hasCompletedBasicTheme;

    public static void CompleteBasicTheme() => Edited.hasCompletedBasicTheme = true;

    public static bool CheckUnlock(string itemName) => Data.unlockedItems.Contains(itemName);

    public static void AddPlayedTheme(string themeName) => Edited.playedTheme.Add(themeName);

    public static bool CheckPlayedTheme(string themeName) => Data.playedTheme.Contains(themeName);

    public static int PlayedThemeCount() => Data.playedTheme.Count;

    public static void ResetPlayedTheme() => Edited.playedTheme.Clear();

    public static void CanSkip() => Edited.canSkip = true;

    public static int GetMusic() => Data.music;

    public static void SetMusic(int i) => Edited.music = i;

    public static int GetSound() => Data.sound;

    public static void SetSound(int i) => Edited.sound = i;

    public static int GetCustomizationID() => Data.customizationID;

    public static void SetCustomizationID(int id) => Edited.customizationID = id;

    public static int GetEffectID() => Data.effectID;

    public static void SetEffectID(int id) => Edited.effectID = id;

    public static void AddGold(int amount) => RewardPlayer(amount, star: 0);

    public static void RemoveGold(int amount) => AddGold(-amount);

    public static void RewardPlayer(int gold, int star)
    {
        Edited.gold += gold;
        Edited.star += star;
        GamePlayEvent.UpdateResourceUI();
    }

    /// <summary>
    /// The one way that anything is unlocked. What is already owned is paid out at its catalogue price instead; with too
    /// little gold nothing changes and <paramref name="callback"/> does not run.
    /// </summary>
    public static void TryUnlockItem(int price, string itemName, Action? callback = null)
    {
        if (CheckUnlock(itemName))
        {
            AddGold(ItemEventRS.GetItemPrice(itemName));
            GamePlayEvent.ConvertItemToGold();
        }
        else if (TryBuy(price, [itemName]))
        {
            ItemEvent.UnlockItem(itemName);
        }
        else
        {
            return;
        }
        callback?.Invoke();
    }

    public static void TryUnlockItemSet(int price, List<string> itemName, Action? callback = null)
    {
        if (TryBuy(price, itemName)) callback?.Invoke();
    }

    /// <summary>With nothing readable stored, the player starts afresh; one wild number does not cost her the rest.</summary>
    public static void LoadUserData()
    {
        const string Complaint = "UserDataService: the player's record cannot be read: ";
        if (!Records.TryLoad(Data, UserData.Key, Complaint)) UserData.Instance = null;
        else if (Data.Mend()) World.Preferences.SetAside(UserData.Key);
    }

    public static void SaveUserData()
    {
        savePending.Value = false;
        JsonHandle.JsonSavePlayerPrefs(Data, UserData.Key);
    }

    static bool TryBuy(int price, List<string> names)
    {
        if (Data.gold < price)
        {
            GamePlayEvent.WatchAdsGetGold();
            return false;
        }
        Edited.unlockedItems.AddRange(names);
        RemoveGold(price);
        return true;
    }
}
