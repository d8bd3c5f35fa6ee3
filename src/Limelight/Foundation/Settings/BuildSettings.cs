/*
 * Holds the build's environment and its store build numbers, and tells other code whether this is
 * a production build.
 */
namespace Orvik.Core;

/// <summary>What kind of build this is.</summary>
public sealed class BuildSettings : SingletonSettingsAsset<BuildSettings>
{
    public const string ProductName = "Limelight";

    /// <summary>
    /// Left unset, this is Development, the enum's first member, so IsProduction is false.
    /// </summary>
    public RuntimeEnvironment runtimeEnvironment;
    public string androidBundleVersionCode = "1";
    public string iosBuildNumber = "1";

    public enum RuntimeEnvironment { Development, Production }

    public static bool IsProduction => Required.runtimeEnvironment == RuntimeEnvironment.Production;
}
