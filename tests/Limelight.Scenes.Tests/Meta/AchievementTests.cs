/*
 * Plays the achievement panel from won themes to a worn outfit, and checks how progress is stored.
 * Win feeds the panel the same events as a show would, Shown reads its progress and claim button
 * in one go, and the saved text is inspected for what a later start will find.
 */
namespace Limelight.Scenes.Tests.Meta;

public class AchievementTests
{
    static AchievementSystem Panel => World.Find<AchievementSystem>()!;

    static (string Progress, string Button, bool Enabled) Shown =>
        (Panel._currentProgress.Text, Panel._claimText.Text, Panel._claimButton.Interactable);

    [Fact]
    public void Enough_wins_bring_a_theme_to_the_top_where_its_outfit_is_claimed_and_tried_on()
    {
        using var game = Playing.InTheLobby();
        var (theme, wins, outfit) = ModelOutfits.Achievements[^1];
        // One win short, then a win for another theme, which must not count. The next two make
        // wins + 1, so the progress shown may pass its goal.
        Win(theme.Name, times: wins - 1);
        Win("No such theme", times: 1);
        Assert.False(Panel._notification.Active);
        Win(theme.Name, times: 2);
        Assert.True(Panel._notification.Active);

        game.Hand.Tap(Panel._openButton);
        game.Hand.Tap(Panel._content.Children[0]);
        // The stroke between the numbers is the division slash U+2215, not the ordinary one.
        Assert.Equal(($"{wins + 1}∕{wins}", "Claim", true), Shown);
        game.Hand.Tap(Panel._claimButton);
        // The progress is JSON held as a string inside the preferences' own JSON, so its quotes
        // are escaped; without the backslashes it can be searched plainly.
        string saved = game.ReadFile(Preferences.FileName).Replace("\\", "");
        Assert.Contains($"\"Model{outfit.Id}\"", saved);
        Assert.Contains($"\"{theme.Name}\",\"CurrentTime\":-1", saved);
        Assert.Equal(($"{wins}∕{wins}", "Try it", true), Shown);
        Assert.False(Panel._notification.Active);

        game.DismissReward();
        game.Hand.Tap(Panel._claimButton);
        game.Wait(.5f);
        Assert.Equal(($"{wins}∕{wins}", "Using", false), Shown);
        CustomisationTests.AssertWears(World.Find<Player>()!, outfit.Pieces);
        CustomisationTests.AssertWears(Panel._preview.model, outfit.Pieces);
    }

    [Fact]
    public void Saved_wins_go_by_the_name_of_their_theme_and_an_unknown_one_is_kept()
    {
        var (theme, wins, _) = ModelOutfits.Achievements[3];
        const string Unknown = """{"ThemeName":"Moon Base","CurrentTime":9}""";
        using var game = Playing.InTheLobby(prepare: _ => World.Preferences.Set(
            AchievementData.Key, $$"""{"ProgresssList":[{{Unknown}},{"ThemeName":"{{theme.Name}}","CurrentTime":{{wins}}}]}"""));

        Assert.Equal([theme.Name], Panel._achievements.Where(tile => tile._notification.Active).Select(tile => tile.ThemeName));
        Assert.Contains(Unknown, World.Preferences.GetString(AchievementData.Key));
    }

    /// <summary>
    /// The event names the theme being played, and each win after it is credited to that theme, so
    /// the order matters.
    /// </summary>
    static void Win(string theme, int times)
    {
        Panel.OnEvent(new GamePlayEvent { EventType = GamePlayEventType.RandomTheme, themeName = theme });
        for (int i = 0; i < times; i++) AchievementEvent.OnWinTheme();
    }
}
