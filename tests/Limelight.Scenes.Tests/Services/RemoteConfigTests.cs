/*
 * Serves the game a remote config text from a local file and checks which values reach
 * GameSettings, the ads and the saved file. Fetched writes the config and the service settings
 * before launch, picks the build environment and waits until the manager has finished, whether it
 * succeeded or failed. The last theory calls the text conversion directly, without a game.
 */
using Limelight.Platform.RemoteConfig;
using Orvik.Ads.ScenarioExample;
using Orvik.Core;
using Orvik.Firebase.RemoteConfig;
using Orvik.Utilities;
using static Orvik.Core.BuildSettings;

namespace Limelight.Scenes.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// Looked up again on each use, so after a relaunch it gives the settings of the new run.
    /// </summary>
    static GameSettings InForce => GameSettings.Required;

    [Fact]
    public void Values_that_fit_apply_reach_the_ads_and_are_there_at_the_next_start()
    {
        // Two values do not fit and keep their defaults: 2.5 is no whole number, leaving 10, and
        // "perhaps" is no truth value, leaving true. 4294967297 is 2^32 + 1 and wraps to 1 in an
        // int field, which is not reported.
        using var game = Fetched("""
            {"preparation_countdown": 120, "inter_ad_countdown": 4294967297, "appopen_ad_countdown": 2.5,
             "remove_ads_banner": false, "remove_ads_inter": "perhaps", "admob_reward_id": "extra"}
            """);
        Assert.Equal("extra", MySimpleAdController.Instance.additionalRewardedAdUnitId);
        Assert.Equal(2, game.Lines.Count(line => line.EndsWith("is ignored.")));

        game.Relaunch();
        Assert.Equal((120, 1, 10), (InForce.preparation_countdown, InForce.inter_ad_countdown, InForce.appopen_ad_countdown));
        Assert.Equal((false, true), (InForce.remove_ads_banner, InForce.remove_ads_inter));
    }

    [Theory]
    [InlineData(RuntimeEnvironment.Production, 30)]
    [InlineData(RuntimeEnvironment.Development, 5)]
    public void A_development_build_has_keys_of_its_own(RuntimeEnvironment build, int seconds)
    {
        using var game = Fetched("""{"inter_ad_countdown": 30, "dev_inter_ad_countdown": 5}""", build: build);
        Assert.Equal(seconds, InForce.inter_ad_countdown);
    }

    /// <summary>
    /// The second config lacks its closing brace, so a text that cannot be parsed must end just
    /// like a fetch that fails.
    /// </summary>
    [Theory]
    [InlineData("""{"preparation_countdown": 120}""", """{"fetchFails": true}""")]
    [InlineData("""{"preparation_countdown": 120""", "{}")]
    public void A_failed_fetch_is_reported_as_one_then_explained_and_changes_nothing(string remote, string settings)
    {
        using var game = Fetched(remote, settings);
        Assert.False(RemoteConfigManager.Instance.IsInitialized());
        Assert.Equal(180, InForce.preparation_countdown);
        Assert.Null(World.Data.Read(InForce.FileName()));
        // Dropping the lines before "init failed" makes the order count: the explanation has to
        // come after the failure.
        var told = game.Lines.SkipWhile(line => !line.EndsWith("init failed")).ToList();
        Assert.Contains(told, line => line.EndsWith("RemoteConfigManager: Fetch failed for unknown reason"));
    }

    [Fact]
    public void A_fetch_whose_activation_fails_still_saves_and_succeeds_with_what_is_in_force()
    {
        // The fetched 120 is never activated, so 180 stays in force and 180 is also what gets
        // saved.
        using var game = Fetched("""{"preparation_countdown": 120}""", """{"activationFails": true}""");
        Assert.True(RemoteConfigManager.Instance.IsInitialized());
        Assert.Equal(180, InForce.preparation_countdown);
        Assert.Contains("180", World.Data.Read(InForce.FileName()));
    }

    /// <summary>
    /// A null result means the text does not fit the type. A whole number too large for int keeps
    /// its low 32 bits, and a byte array receives the character codes of the text.
    /// </summary>
    [Theory]
    [InlineData("4294967297", typeof(int), 1)]
    [InlineData("4294967297", typeof(long), 4294967297L)]
    [InlineData("2.5", typeof(double), 2.5)]
    [InlineData("2.5", typeof(float), 2.5f)]
    [InlineData("2.5", typeof(int), null)]
    [InlineData("1", typeof(bool), true)]
    [InlineData("perhaps", typeof(bool), null)]
    [InlineData("ab", typeof(byte[]), new byte[] { 97, 98 })]
    public void A_remote_text_is_read_as_its_field_kind(string text, Type kind, object? value) =>
        Assert.Equal(value, RemoteConfigManager.Convert(text, kind));

    static LaunchedGame Fetched(string remote, string settings = "{}", RuntimeEnvironment build = RuntimeEnvironment.Production)
    {
        var game = new LaunchedGame(prepare: world =>
        {
            world.WriteFile(LocalRemoteConfig.FileName, remote);
            world.WriteFile("settings.json", $$"""{"remoteConfig": {{settings}} }""");
        });
        // Must be set before the wait below, during which the fetch completes and chooses between
        // plain and dev_ keys.
        BuildSettings.Required.runtimeEnvironment = build;
        game.Until(() => RemoteConfigManager.Instance.GetManagerStatus() == ManagerStatus.Finished, atMost: 1);
        return game;
    }
}
