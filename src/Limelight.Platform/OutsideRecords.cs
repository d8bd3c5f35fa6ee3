using Limelight.Platform.Analytics;
using Limelight.Platform.Notifications;

namespace Limelight.Platform;

/// <summary>What the outside services keep in the data folder as JSON.</summary>
public static class OutsideRecords
{
    public static IEnumerable<Type> Types => [typeof(Schedule), typeof(EventFile.Event)];
}
