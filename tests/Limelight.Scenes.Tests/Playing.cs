using System.Text.Json;

namespace Limelight.Scenes.Tests;

/// <summary>The game at some point of a show, reached by playing up to it.</summary>
public sealed class Playing : LaunchedGame
{
    Playing(int seed, Action<TestWorld> prepare) : base(seed: seed, prepare: prepare)
    {
        She = new(Hand, seed);
        Game = World.Find<GamePlayManager>()!;
    }

    public Understudy She { get; }
    public GamePlayManager Game { get; }
    public Player Doll => Game.player;

    /// <summary>A player who is past her first show and its tutorial. Her next theme is the first: the beach.</summary>
    public static Playing InTheLobby(
        int seed = 1, int gold = 500, int dressingSeconds = 180, string[]? owned = null,
            Action<TestWorld>? prepare = null) => new(seed, world =>
    {
        world.WriteFile("GameSettings.json", $$"""{ "preparation_countdown": {{dressingSeconds}} }""");
        Store(UserData.Key, new { playCount = 1, canSkip = true, gold, unlockedItems = owned ?? [] });
        Store(TutData.Key, new { IsTut = false });
        prepare?.Invoke(world);
    });

    public static Playing InTheRoom(int seed = 1, int gold = 500, int dressingSeconds = 180, string[]? owned = null)
    {
        var game = InTheLobby(seed, gold, dressingSeconds, owned);
        game.She.StartShow();
        return game;
    }

    public static bool Shows(UIType entry) => UIManager.Required.CheckUIShow(entry);

    /// <summary>As a tap on its rack would, without the walk there.</summary>
    public void Wear(params IEnumerable<ItemRow> rows)
    {
        foreach (var row in rows) ItemEvent.EquipItem(row.Icon, row.Type, row.Id);
        Frames(3);
    }

    public void WatchAd()
    {
        Hand.Tap("HouseAd/Collect");
        Wait(1);
    }

    /// <summary>Ends the dressing, skips the rivals' walks and closes the results.</summary>
    public void RushToTheClaim()
    {
        Game.ShowTime();
        Hand.Tap(Game.catwalkSkipTimeBtn);
        Until(() => !Game.claimGold.claimed);
    }

    static void Store(string key, object record) => World.Preferences.Set(key, JsonSerializer.Serialize(record));
}
