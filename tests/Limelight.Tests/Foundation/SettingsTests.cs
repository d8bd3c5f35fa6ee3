/*
 * Checks how saved settings combine with the packaged ones, what becomes of a settings file that
 * cannot be read, and which labels each kind of build shows. Packaged() puts the defaults into the
 * current world and asks for the settings, so a file that should count must be written before that
 * call.
 */
using Orvik.Core;

namespace Limelight.Tests.Foundation;

public sealed class SettingsTests
{
    [Fact]
    public void Saved_values_lie_over_the_packaged_ones_from_the_next_start()
    {
        using var world = new TestWorld();
        // The unknown key must be passed over without spoiling the known one beside it.
        world.WriteFile("GameSettings.json", """{"remove_ads_rewarded": true, "unheard_of": 1}""");
        Packaged().preparation_countdown = 120;
        GameSettings.Required.SaveToPersistentData();

        world.Restart();
        // The first value comes from the file and survived being saved again, the second was
        // changed in memory and saved, and the third is the packaged default.
        Assert.True(Packaged() is { remove_ads_rewarded: true, preparation_countdown: 120, inter_ad_countdown: 45 });
    }

    /// <summary>
    /// Empty, cut short, and of a wrong type. The last two hold a good inter_ad_countdown before
    /// the fault, yet it must stay at 45: a file counts as a whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"inter_ad_countdown": 1, "preparation_""")]
    [InlineData("""{"inter_ad_countdown": 1, "preparation_countdown": "soon"}""")]
    public void An_unreadable_file_is_kept_and_the_packaged_values_stand(string text)
    {
        using var world = new TestWorld();
        world.WriteFile("GameSettings.json", text);
        Assert.True(Packaged() is { inter_ad_countdown: 45, preparation_countdown: 180 });
        // Saving writes the settings file anew, so the damaged text must have been put aside for
        // it to be found afterwards.
        GameSettings.Required.SaveToPersistentData();
        Assert.Equal([text], world.DamagedTexts());
    }

    /// <summary>
    /// The debug label shows only in development. The version shows there too, and in production
    /// only when showInfo asks for it.
    /// </summary>
    [Theory]
    [InlineData(BuildSettings.RuntimeEnvironment.Development, false, true, true)]
    [InlineData(BuildSettings.RuntimeEnvironment.Production, false, false, false)]
    [InlineData(BuildSettings.RuntimeEnvironment.Production, true, false, true)]
    public void A_production_build_hides_its_labels(BuildSettings.RuntimeEnvironment build, bool showInfo,
        bool debug, bool version)
    {
        using var world = new TestWorld();
        World.Assets.AddResource(() => new BuildSettings { runtimeEnvironment = build, androidBundleVersionCode = "7" });
        Label debugText = new(), versionText = new();
        Component[] labels =
            [world.Add(new EnvironmentDebug { text = debugText }),
                world.Add(new EnvironmentInfo { text = versionText, showInfo = showInfo })];
        world.Frames();
        Assert.Equal([debug, version], labels.Select(label => label.Node.Active));
        Assert.Equal(debug ? $"{App.PlatformName}_{App.Version}_Development" : "", debugText.Text);

        // Neither an Android nor an iPhone: no build number.
        Assert.Equal(version ? $"v{App.Version}_b" : "", versionText.Text);
    }

    /// <summary>
    /// Has to be called again after a restart, because the new world needs the packaged settings
    /// registered once more.
    /// </summary>
    static GameSettings Packaged()
    {
        World.Assets.AddResource(() => new GameSettings());
        return GameSettings.Required;
    }
}
