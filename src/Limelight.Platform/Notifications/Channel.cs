/*
 * Plain data for notification channels and their groups; a channel names its group by id.
 */
namespace Limelight.Platform.Notifications;

public sealed class ChannelGroup
{
    public string id = "", name = "";
}

public sealed class Channel
{
    public const int DefaultImportance = 3;

    public string id = "", name = "", description = "", group = "";
    public int importance = DefaultImportance;
}
