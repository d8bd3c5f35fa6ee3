/*
 * Plays the daily and the online reward ladders with a clock that the tests can move. StoreLadder
 * or a hand-made record sets the starting state before launch, the claims go through the real
 * buttons and ads, and the results are read from the login record, the player's gold and the
 * stored preferences. Record, Daily and Online ask the login manager afresh each time, so they
 * stay right after a restart.
 */
using System.Text.Json.Nodes;
using Limelight.Art.Pictures;

namespace Limelight.Scenes.Tests.Meta;

public class RewardTests
{
    static LoginData Record => LoginManager.Required.LoginData;
    static DailyReward Daily => LoginManager.Required._dailyReward;
    static OnlineReward Online => LoginManager.Required._onlineReward;

    [Fact]
    public void A_week_of_visits_pays_every_card_in_full_to_a_player_without_gold()
    {
        using var game = Playing.InTheLobby();
        foreach (var (day, gift) in Gifts.Daily.Index())
        {
            // With her gold emptied before each claim, the gold found afterwards is exactly what
            // the card paid.
            UserDataService.RemoveGold(UserDataService.GetGold());
            game.Hand.Tap(Daily._openButton);
            game.WatchAdFor(Daily._dayRewards[day]._claimButton);
            Assert.False(Daily._notiImage.Active);

            // The gaps between visits run 1, 2, 3, 1, 2, 3, 1 days, so missed days are covered
            // too. The payment is checked after the restart, which proves that it was saved.
            game.ComeBack(after: TimeSpan.FromDays(1 + day % 3));
            Assert.Equal(gift.Gold, UserDataService.GetGold());
            Assert.All(gift.Rows, row => Assert.True(UserDataService.CheckUnlock(row.Name)));
        }
        Assert.All(Record.DailyRewardStatuses, status => Assert.Equal(DailyRewardStatus.Gained, status));
        var stored = JsonNode.Parse(World.Preferences.GetString(LoginData.Key))!;
        // The statuses are stored as numbers, with 2 for Gained, so renumbering the enum would
        // misread existing saves.
        Assert.Equal([2, 2, 2, 2, 2, 2, 2], stored["DailyRewardStatuses"]!.AsArray().Select(status => (int)status!));
    }

    [Fact]
    public void An_item_that_she_owns_is_paid_out_at_its_price()
    {
        using var game = Playing.InTheLobby();
        var (gift, gold) = (Gifts.Daily[1], UserDataService.GetGold());
        // She gets the item beforehand at no cost, so the card has nothing new to give but its
        // price.
        UserDataService.TryUnlockItem(0, gift.Rows[0].Name);
        game.Calendar.Advance(TimeSpan.FromDays(1));

        game.Hand.Tap(Daily._openButton);
        game.WatchAdFor(Daily._dayRewards[1]._claimButton);

        int paid = gift.Gold + gift.Rows[0].Price;
        Assert.Equal(gold + paid, UserDataService.GetGold());
        // The card's gold and the price of the owned item are reported as one sum, and no unlock
        // is reported at all.
        Assert.Equal($"earn_virtual_currency gold {paid} watch_daily_reward_ad", $"{game.Sent("earn").Single()}");
        Assert.Empty(game.Sent("unlock_item"));
    }

    [Fact]
    public void A_chosen_day_shows_its_prizes_a_frame_later_pictured_as_the_catalogue_has_them()
    {
        using var game = Playing.InTheLobby();
        game.Hand.Tap(Daily._openButton);
        game.Wait(1);
        var (day, gift) = (Daily._dayRewards[1], Gifts.Daily[1]);
        day.Present();
        // Straight after Present every icon is still off; the prizes come on in the next frame,
        // which is why the test steps exactly one.
        Assert.All(day._rewardsGroup.Children, icon => Assert.False(icon.Active));

        game.Frames(1);
        var (item, gold) = (day._loginRewards[0], day._loginRewards[1]);
        Assert.Equal([item.Node, gold.Node], day._rewardsGroup.Children.Where(icon => icon.Active));
        // The item comes before the gold in the card's list. Each picture has its own box size:
        // square for the item, lower for the pile of coins.
        Assert.Equal((gift.Rows[0].Icon, new Vector2(100, 100)), (item._itemImage.Sprite, item._itemImage.Box.Size));
        Assert.Equal((Icons.CoinPile, new Vector2(100, 75), $"{gift.Gold}"),
            (gold._itemImage.Sprite, gold._itemImage.Box.Size, gold._itemText.Text));
    }

    // Left as the card last tapped, it would take no notice of the next tap on it.
    [Fact]
    public void A_tapped_day_answers_a_tap_again_once_another_has_been_put_on_show()
    {
        using var game = Playing.InTheLobby();
        var third = Daily._dayRewards[2];
        game.Hand.Tap(Daily._openButton);
        game.Hand.Tap(third._dayButton);
        game.Hand.Tap(Daily._exitButton);
        game.Hand.Tap(Daily._openButton);
        game.Wait(1);
        // Opening the panel again has put another day on show, so the third card's prizes are
        // hidden until it is tapped.
        Assert.False(third._loginRewards[0].Node.Active);

        game.Hand.Tap(third._dayButton);
        game.Wait(.5f);
        Assert.True(third._loginRewards[0].Node.Active);
        Assert.Equal(third, Daily.CurrentDayReward);
    }

    [Fact]
    public void The_rewards_pop_up_shows_its_copies_of_a_claimed_cards_prizes()
    {
        using var game = Playing.InTheLobby();
        game.Hand.Tap(Daily._openButton);
        game.Hand.Tap(Daily._dayRewards[0]._claimButton);
        game.WatchAd();
        // The copies need frames to appear, and those not in use stay inactive, so only the active
        // ones are counted.
        game.Frames(2);

        var shown = World.Find<ReceivedReward>()!._rewardsGroup.Children;
        Assert.Equal(Daily._dayRewards[0]._loginRewards.Count, shown.Count(copy => copy.ActiveInHierarchy));
    }

    /// <summary>
    /// In this zone 28 March lasts 23 hours and 31 October 25. Both runs start half a minute past
    /// local midnight.
    /// </summary>
    [Theory]
    [InlineData("2027-03-28T00:00:30+01:00", 23)]
    [InlineData("2027-10-31T00:00:30+02:00", 25)]
    public void A_day_of_any_length_unlocks_one_card_at_its_end(string start, int hours)
    {
        using var game = Playing.InTheLobby(prepare: world =>
        {
            world.Calendar.SetLocalTimeZone(SummerTimeZone());
            world.Calendar.SetUtcNow(DateTimeOffset.Parse(start).ToUniversalTime());
        });
        List<int> counts = [];
        // Runs one hour beyond the day's end to see that no second card follows.
        for (int hour = 0; hour <= hours; hour++)
        {
            game.Calendar.Advance(TimeSpan.FromHours(1));
            game.Frames(2);
            counts.Add(Record.LoginCount);
        }
        // On the short day the first 22 hourly steps leave the count at 1, the 23rd passes
        // midnight and makes it 2, and the 24th leaves it there.
        Assert.Equal([.. Enumerable.Repeat(1, hours - 1), 2, 2], counts);
    }

    [Fact]
    public void Only_a_later_date_counts_wherever_she_travels_and_however_the_clock_is_set()
    {
        using var game = Playing.InTheLobby();
        // The zone changes while the clock hardly moves. At UTC+14 it is already the next date, so
        // the count goes to 2; going back west does not lower it, and coming east again does not
        // raise it twice.
        foreach (var (hoursFromUtc, days) in ((int, int)[])[(-11, 1), (0, 1), (14, 2), (-11, 2), (14, 2)])
        {
            game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hoursFromUtc), "", ""));
            game.Frames(2);
            Assert.Equal(days, Record.LoginCount);
        }
        Assert.Equal([DailyRewardStatus.Available, DailyRewardStatus.Available, DailyRewardStatus.Unavailable],
            Record.DailyRewardStatuses[..3]);
    }

    [Fact]
    public void The_online_clock_waits_at_its_mark_and_the_card_pays_once_however_many_rewards_arrive()
    {
        int mark = Gifts.Online[0].Minutes * 60;
        using var game = Playing.InTheLobby(prepare: world =>
        {
            // With this setting the rewards are paid without an ad, so a click on the claim button
            // goes straight to the payment.
            world.WriteFile("GameSettings.json", """{"remove_ads_rewarded": true}""");
            StoreLadder(claimed: 0, onlineSeconds: mark - 6);
        });
        Assert.StartsWith("00:0", Online._coolDownText.Text);
        // Eight seconds from six before the mark would overshoot it by two, yet the count stands
        // at the mark exactly until the card is claimed.
        game.Wait(8);
        Assert.Equal((mark, true, false), (Record.OnlineSecond, Online._notiImage.Active, Online._coolDownText.Node.Active));

        int gold = UserDataService.GetGold();
        game.Hand.Tap(Online._openButton);
        game.Hand.Reach(Online._minuteRewards[0]._claimButton.Node);
        // Both clicks land in the same frame, before the panel can close, so the second has to be
        // refused by the reward itself.
        for (int i = 0; i < 2; i++) Online._minuteRewards[0]._claimButton.Click();
        game.Wait(2.5f);

        Assert.Equal(gold + Gifts.Online[0].Gift.Gold, UserDataService.GetGold());
        // After the claim the clock runs on from the mark, and 2.5 seconds of waiting add two
        // whole ones.
        Assert.Equal((1, mark + 2), (Record.OnlineCount, Record.OnlineSecond));
        Assert.False(Online._panel.Active);
    }

    [Fact]
    public void The_last_online_card_is_reached_during_a_show_waits_over_a_restart_and_ends_the_ladder()
    {
        const int Last = LoginData.OnlineCards - 1;
        int mark = Gifts.Online[Last].Minutes * 60;
        // Every earlier card is already gained, and the last is 20 seconds away, so it falls due
        // while the show is on.
        using var game = Playing.InTheLobby(prepare: _ => StoreLadder(claimed: Last, onlineSeconds: mark - 20));
        game.She.StartShow();
        game.Until(() => Record.OnlineRewardStatuses[Last] == OnlineRewardStatus.Available, atMost: 20);

        game.ComeBack(after: TimeSpan.FromMinutes(1));
        game.Hand.Tap(Online._openButton);
        game.WatchAdFor(Online._minuteRewards[Last]._claimButton);
        game.Wait(2);
        // With no card left to wait for, the seconds stay where they were through another two of
        // play.
        Assert.Equal((mark, true), (Record.OnlineSecond, LoginManager.Required.CheckGainAllOnline()));
        Assert.Equal((false, false), (Online._notiImage.Active, Online._coolDownText.Node.Active));
    }

    [Fact]
    public void Before_her_first_show_the_online_clock_stops_at_two_minutes()
    {
        // A plain LaunchedGame is used, since Playing.InTheLobby would not give a player without a
        // show. Five seconds from 117 would reach 122, but the count stops at 120.
        using var game = new LaunchedGame(prepare: _ => StoreLadder(claimed: 1, onlineSeconds: 117));
        game.FinishLoading();
        game.Wait(5);
        Assert.Equal(120, Record.OnlineSecond);
    }

    /// <summary>
    /// One text that is no date, one list too short for the week and one null: each is valid JSON
    /// that does not fit the record.
    /// </summary>
    [Theory]
    [InlineData("LastDayLogin", "\"yesterday\"")]
    [InlineData("DailyRewardStatuses", "[2, 1]")]
    [InlineData("OnlineRewardStatuses", "null")]
    public void A_record_that_makes_no_sense_is_kept_aside_and_begun_anew(string member, string json)
    {
        var record = new JsonObject();
        using var game = Playing.InTheLobby(prepare: _ =>
        {
            // Starts from a sound record and spoils one member. The login count of 4 tells a new
            // record, which begins at 1, from a repaired one.
            record = JsonNode.Parse(Json.Write(LoginData.FirstTime()))!.AsObject();
            (record["LoginCount"], record[member]) = (4, JsonNode.Parse(json));
            World.Preferences.Set(LoginData.Key, record.ToJsonString());
        });
        // The damaged text is kept word for word, and once only.
        Assert.Equal([record.ToJsonString()], game.DamagedTexts());
        Assert.Equal((1, DailyRewardStatus.Available), (Record.LoginCount, Record.DailyRewardStatuses[0]));
    }

    [Fact]
    public void The_ladders_are_whole_and_give_only_what_is_worth_gold()
    {
        Assert.Equal((LoginData.Days, LoginData.OnlineCards), (Gifts.Daily.Count, Gifts.Online.Count));
        // Sorting by minutes must change nothing, as the cards are claimed in list order.
        Assert.Equal(Gifts.Online.OrderBy(card => card.Minutes), Gifts.Online);
        var gifts = Gifts.Daily.Concat(Gifts.Online.Select(card => card.Gift));
        // An item that she already owns is paid out at its price, so one priced at zero would give
        // her nothing.
        Assert.All(gifts.SelectMany(gift => gift.Rows), row => Assert.True(row.Price > 0));
    }

    /// <summary>
    /// Stores a record whose first cards are gained, with the counter to match. Call it from
    /// prepare, because the game reads the record as it starts.
    /// </summary>
    static void StoreLadder(int claimed, int onlineSeconds)
    {
        var record = LoginData.FirstTime();
        Array.Fill(record.OnlineRewardStatuses, OnlineRewardStatus.Gained, 0, claimed);
        (record.OnlineCount, record.OnlineSecond) = (claimed, onlineSeconds);
        JsonHandle.JsonSavePlayerPrefs(record, LoginData.Key);
    }

    /// <summary>
    /// An hour ahead of UTC, and two from 28 March to 31 October 2027. The change times are local:
    /// 2:00 becomes 3:00 in spring, and 3:00 becomes 2:00 in autumn.
    /// </summary>
    static TimeZoneInfo SummerTimeZone()
    {
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2027, 1, 1), new(2027, 12, 31), TimeSpan.FromHours(1),
            At(month: 3, day: 28, hour: 2), At(month: 10, day: 31, hour: 3));
        return TimeZoneInfo.CreateCustomTimeZone("Home", TimeSpan.FromHours(1), "", "", "", [summer]);

        // A transition's time of day must be on the first day of year 1, hence the hours added to
        // DateTime.MinValue.
        static TimeZoneInfo.TransitionTime At(int month, int day, int hour) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);
    }
}
