namespace Limelight.Scenes.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_scene_comes_in_half_way_through_the_bar_and_the_music_at_its_end()
    {
        using var game = new LaunchedGame();
        var bar = GameManager.Required.loadSceneSystem.fillBar;
        game.Until(() => World.Scenes.Root.Name == GameScene.Name);
        Assert.Equal(4.5, Clock.Time, tolerance: .1);
        Assert.Equal(.5, bar.FillAmount, tolerance: .01);
        Assert.DoesNotContain(Roster<AudioSource>.All, source => source is { IsPlaying: true, Loop: true });

        game.FinishLoading();
        Assert.InRange(Clock.Time, 8, 8.2);
        Assert.Single(Roster<AudioSource>.All, source => source is { IsPlaying: true, Loop: true });
    }

    [Fact]
    public void Leaving_during_the_loading_screen_saves_and_test_mode_pays_at_every_start()
    {
        using var game = new LaunchedGame(new() { TestMode = true });
        game.Hand.SetAway(true);
        game.Hand.SetAway(false);
        game.Relaunch();
        Assert.Equal(["Pause Save", "Quit Save"], game.Lines.Where(line => line.EndsWith(" Save")));
        Assert.Equal(500 + 2 * 99999, UserDataService.GetGold());
    }
}
