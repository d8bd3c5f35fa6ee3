namespace Velmo.Rate;

/// <summary>The rate pop-up's own press effect, which swells its stars as every other button swells.</summary>
public sealed class ButtonScale : Limelight.Game.UI.Widgets.ButtonScale;
