namespace Limelight.Game.UI.Widgets;

/// <summary>Marks the canvas of an item on display.</summary>
public sealed class CDICanvas : Component;
