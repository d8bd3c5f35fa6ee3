/*
 * Covers the player's record: buying, saving, and loading text that is old, out of range or
 * unreadable. Purchases go through UserDataService, and the test class listens to two kinds of
 * event and writes them into one diary with the callback, so their order is checked across both.
 * Loading tests put raw text under UserData.Key and then call LoadUserData, since the record in
 * memory does not follow the preferences by itself.
 */
namespace Limelight.Tests.Game.Data;

public sealed class UserDataTests : IDisposable, IListener<GamePlayEvent>, IListener<ItemEvent>
{
    /// <summary>
    /// Compared as text, so the order of the fields counts. The space before unlockedItems is taken
    /// out where it is used.
    /// </summary>
    const string NewPlayer = """{"playCount":0,"gold":500,"star":0,"music":1,"sound":1,"hasCompletedBasicTheme":false"""
        + ""","canSkip":false,"""
        + """ "unlockedItems":[],"playedTheme":[],"customizationID":-1,"effectID":-1}""";

    readonly TestWorld world = new();
    readonly Diary diary = new();

    public void Dispose() => world.Dispose();

    void IListener<GamePlayEvent>.OnEvent(GamePlayEvent e) => diary.Add(e.EventType);

    void IListener<ItemEvent>.OnEvent(ItemEvent e) => diary.Add($"{e.EventType}:{e.itemName}");

    /// <summary>
    /// A price equal to the gold buys the item and leaves 0, one more is refused and offers an ad.
    /// For an item already owned the price is ignored and its worth of 200 is paid out: 500 + 200 =
    /// 700.
    /// </summary>
    [Theory]
    [InlineData("Hat001", 500, 0, true, "UpdateResourceUI UnlockItem:Hat001 callback")]
    [InlineData("Hat001", 501, 500, false, "WatchAdsGetGold")]
    [InlineData("Owned", 9000, 700, true, "UpdateResourceUI ConvertItemToGold callback")]
    public void An_item_is_bought_refused_or_paid_out(string item, int price, int goldAfter, bool owned, string news)
    {
        // Comes before the listeners are bound, so that its own events stay out of the diary.
        UserDataService.TryUnlockItem(0, "Owned");
        ItemEventRS.itemPrice += _ => 200;
        EventBus.Listen<GamePlayEvent>(this);
        EventBus.Listen<ItemEvent>(this);

        UserDataService.TryUnlockItem(price, item, diary.Notes("callback"));
        Assert.Equal((goldAfter, news), (UserDataService.GetGold(), diary.Read()));
        Assert.Equal(owned ? 1 : 0, UserData.Instance.unlockedItems.Count(name => name == item));
    }

    [Fact]
    public void A_frame_that_changes_the_record_saves_it_once_with_whatever_else_it_saved()
    {
        UserDataService.RewardPlayer(gold: 100, star: 12);
        UserDataService.TryUnlockItem(250, "Hat001");
        World.Preferences.Set("Card", "claimed");
        world.Frames(10);

        // 500 + 100 - 250 = 350. The quotes are escaped because the record is itself text inside
        // the preferences file.
        Assert.Matches("""(?s)claimed.*gold\\":350,\\"star\\":12.*Hat001""", world.ReadFile(Preferences.FileName));
        Assert.Single(world.Lines, line => line.StartsWith("Save Player Prefs: "));
    }

    [Fact]
    public void A_record_of_another_version_loads_what_it_has()
    {
        // Missing fields take their defaults and the unknown one is ignored, and neither makes the
        // record count as damaged.
        World.Preferences.Set(UserData.Key, """{"gold":7,"tiara":true}""");
        UserDataService.LoadUserData();
        Assert.True(UserData.Instance is { gold: 7, music: 1, effectID: -1 });
        Assert.Empty(world.DamagedTexts());
    }

    [Fact]
    public void Wild_numbers_are_brought_into_range_and_cost_her_nothing_else()
    {
        // The gold is the largest an int can hold, so adding 300 would wrap round to a negative
        // number if nothing held it. The text is kept because loading changed its values.
        const string Text = """{"playCount":-7,"gold":2147483647,"music":77,"unlockedItems":["Hat001"]}""";
        World.Preferences.Set(UserData.Key, Text);
        UserDataService.LoadUserData();
        UserDataService.AddGold(300);
        Assert.True(UserData.Instance is { playCount: 0, gold: > 0, music: 1, unlockedItems: ["Hat001"] });
        Assert.Equal([Text], world.DamagedTexts());
    }

    /// <summary>
    /// Cut short, a list that is null, and no record at all. The readable 9000 gold is not carried
    /// over either.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":9000,"unlockedItems":["Ha""")]
    [InlineData("""{"gold":9000,"unlockedItems":null}""")]
    [InlineData("null")]
    public void An_unreadable_record_is_kept_and_the_player_starts_afresh(string text)
    {
        World.Preferences.Set(UserData.Key, text);
        UserDataService.LoadUserData();
        // Writes over the bad text, which by then must have been put aside.
        UserDataService.SaveUserData();
        Assert.Equal(NewPlayer.Replace(" ", ""), World.Preferences.GetString(UserData.Key));
        Assert.Equal([text], world.DamagedTexts());
    }
}
