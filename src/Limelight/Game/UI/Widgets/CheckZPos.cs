namespace Limelight.Game.UI.Widgets;

/// <summary>Marks an item on display whose depth on its rack was checked by hand.</summary>
public sealed class CheckZPos : Component;
