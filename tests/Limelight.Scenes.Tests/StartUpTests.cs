/*
 * Launches the game as a player would and checks the loading screen against the game's clock, then
 * what is saved and paid when the player leaves and comes back. LaunchedGame carries the run from
 * launch to relaunch, and the tests read the static clock, scenes and user data that it sets
 * going. The picture on the title is tested apart, in a bare TestWorld.
 */
using Limelight.Scenes.Boot;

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
        // Looping tells music from effects, so a short sound during loading would not fail this.
        Assert.DoesNotContain(Roster<AudioSource>.All, source => source is { IsPlaying: true, Loop: true });

        game.FinishLoading();
        Assert.InRange(Clock.Time, 8, 8.2);
        Assert.Single(Roster<AudioSource>.All, source => source is { IsPlaying: true, Loop: true });
    }

    // As the game starts it is given a thread of its own, before there is any world.
    [Fact]
    public Task The_start_is_warmed_up_without_a_world() => Task.Run(Launch.WarmUp);

    [Fact]
    public void Leaving_during_the_loading_screen_saves_and_test_mode_pays_at_every_start()
    {
        using var game = new LaunchedGame(new() { TestMode = true });
        // Going away saves once and coming back saves nothing; the relaunch adds the save on
        // quitting.
        game.Hand.SetAway(true);
        game.Hand.SetAway(false);
        game.Relaunch();
        Assert.Equal(["Pause Save", "Quit Save"], game.Lines.Where(line => line.EndsWith(" Save")));
        // The player begins with 500, and two starts at 99999 each bring it to 200498.
        Assert.Equal(500 + 2 * 99999, UserDataService.GetGold());
    }

    [Fact]
    public void A_cover_girl_stays_on_the_title_once_her_photograph_is_taken()
    {
        using var world = new TestWorld();
        Photograph portrait = new("Portrait", 8, 8, () => new Node("Set"));
        var picture = world.Build(node => node.Add(new Image { Sprite = portrait }));
        // Hidden first, so that only ShowWhenMade can have made it visible.
        picture.Node.Active = false;
        world.Add(new ShowWhenMade { picture = picture });
        portrait.Make();
        world.Frames();
        Assert.True(picture.Node.Active);

        // As the window does once it holds the picture.
        portrait.HandOver();
        world.Frames(2);
        Assert.True(picture.Node.Active);
    }
}
