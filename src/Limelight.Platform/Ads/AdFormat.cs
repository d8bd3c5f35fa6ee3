namespace Limelight.Platform.Ads;

public enum AdFormat { AppOpen, Banner, Inter, MRec, Native, Rewarded }

/// <summary>Where a banner or a medium rectangle sits on the screen.</summary>
public enum AdPosition { TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight }
