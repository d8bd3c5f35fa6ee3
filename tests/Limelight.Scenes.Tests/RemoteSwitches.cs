/*
 * Writes a remote-config.json that sets a removal key to false for each listed format, plain and
 * with a dev_ prefix: banner gives remove_ads_banner and dev_remove_ads_banner.
 */
using System.Text.Json;

namespace Limelight.Scenes.Tests;

static class RemoteSwitches
{
    static readonly string[] Formats = ["app_open", "banner", "inter", "mrec", "native"];

    /// <summary>For a development build and a production one alike.</summary>
    public static void SwitchOnEveryAdFormat(this TestWorld world)
        => world.WriteFile("remote-config.json", JsonSerializer.Serialize(
        Formats.SelectMany(format => (string[])[$"remove_ads_{format}",
            $"dev_remove_ads_{format}"]).ToDictionary(key => key, _ => false)));
}
