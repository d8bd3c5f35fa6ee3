namespace Limelight.Art.Doll;

/// <summary>The plain ways to part the body in two.</summary>
public static class Zones
{
    const float Armhole = .014f;

    public static readonly Zone
        Everywhere = _ => 1,
        Front = stitch => stitch.Ahead,
        Back = stitch => -stitch.Ahead,
        Right = stitch => stitch.Skin.X,
        Left = stitch => -stitch.Skin.X,
        Trunk = UpArm(Armhole),
        Arms = DownArm(Armhole);

    public static Zone Above(float height) => stitch => stitch.Height - height;

    public static Zone Below(float height) => stitch => height - stitch.Height;

    /// <summary>Nearer to her middle than this.</summary>
    public static Zone Inside(float aside) => stitch => aside - stitch.Aside;

    public static Zone Outside(float aside) => stitch => stitch.Aside - aside;

    /// <summary>All but what is further down an arm than this.</summary>
    public static Zone UpArm(float along) => stitch => along - stitch.Along;

    public static Zone DownArm(float along) => stitch => stitch.Along - along;

    /// <summary>The same zone with its edge moved out by a margin.</summary>
    public static Zone Grown(this Zone zone, float margin) => stitch => zone(stitch) + margin;

    public static Zone Not(this Zone zone) => stitch => -zone(stitch);
}
