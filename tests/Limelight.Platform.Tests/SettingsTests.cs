/*
 * Checks how the settings file is parsed, from its text to one typed section.
 */
using Limelight.Platform.Network;

namespace Limelight.Platform.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// A trailing comma and a comment are allowed. A repeated section, a wrong type, a null section
    /// or an array at the root must throw, which a null probe stands for.
    /// </summary>
    [Theory]
    [InlineData("""{ "network": { "probeUrl": "https://example.com" } }""", "https://example.com")]
    [InlineData("""{ "network": { "probeUrl": "https://example.com", }, /* by hand */ }""", "https://example.com")]
    [InlineData("""{ "network": { "probeUrl": "one" }, "network": { "probeUrl": "two" } }""", null)]
    [InlineData("""{ "network": { "probeUrl": 5 } }""", null)]
    [InlineData("""{ "network": 5 }""", null)]
    [InlineData("""{ "network": null }""", null)]
    [InlineData("""[{ "network": {} }]""", null)]
    public void What_a_person_may_write_is_read_and_what_is_ambiguous_stops_the_game(string text, string? probe)
    {
        using var world = new TestWorld();
        world.WriteFile(Settings.FileName, text);
        if (probe is null) Assert.Throws<SettingsException>(Settings.Of<NetworkSettings>);
        else Assert.Equal(probe, Settings.Of<NetworkSettings>().probeUrl);
    }
}
