using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>The shape of a trouser leg: how much room it leaves at five heights.</summary>
/// <param name="Creases">How deep its folds are.</param>
/// <param name="Drop">How far below the ankle it hangs, over the shoe.</param>
public sealed record Leg(float AtThigh, float AtKnee, float AtCalf, float AtShin, float AtAnkle,
    float Creases = 0, float Drop = 0)
{
    public static readonly Leg
        Skinny = new(0, 0, 0, 0, 0),
        Straight = new(.001f, .009f, .005f, .014f, .021f, Creases: .002f),
        Roomy = new(.007f, .018f, .014f, .024f, .03f, Creases: .006f),
        Jogger = new(.005f, .015f, .012f, .019f, .002f, Creases: .004f),
        Flared = new(0, 0, .005f, .03f, .062f, Creases: .008f, Drop: .06f),
        Wide = new(.008f, .029f, .03f, .044f, .055f, Creases: .009f, Drop: .05f),
        Harem = new(.014f, .044f, .05f, .06f, .002f, Creases: .018f),
        Kicked = new(.022f, .05f, .05f, .05f, .05f, Creases: .007f);

    /// <summary>The wedge that is let into the front of a flare.</summary>
    public static readonly Area Godet = new((.076f, .44f), (.084f, .1f), (.068f, .1f));

    /// <summary>The doll's skin from the waist down, let out to this shape.</summary>
    internal Panel Shell(Detail detail)
    {
        const float Gap = .004f, Splay = .35f;
        Profile room = new(
            (Ankle, new(AtAnkle)), (Shin, new(AtShin)), (Calf, new(AtCalf)), (Knee, new(AtKnee)), (Thigh, new(AtThigh)),
            (.9f, default), (Hip, default));
        float Fold(Stitch stitch) => detail == Detail.Close ? Crease(stitch) * Spline.Ramp(0, .015f, room[stitch.Height].X) : 0;

        return Sculpt.Skin(detail).Within(Zones.Trunk, Zones.Below(Bust), Zones.Above(Ankle - .012f)).Moved(stitch =>
        {
            var level = (stitch.Normal with { Y = stitch.Normal.Y * Spline.Smooth(.8f, .85f, stitch.Height) }).Unit();
            var point = stitch.Position + level * (Layer.Bottoms + room[stitch.Height].X - Creases * Fold(stitch));

            point.X += MathF.CopySign(Splay * room[stitch.Height].X, stitch.Skin.X);
            point.Y -= Drop * Spline.Ramp(Calf, Ankle, stitch.Height);

            // Wide legs press flat against each other instead of passing through.
            return stitch.Height < Crotch - .03f && point.X * MathF.Sign(stitch.Skin.X) < Gap
                ? point with { X = MathF.CopySign(Gap, stitch.Skin.X) }
                : point;
        }).Altered(stitch => stitch with
        {
            Normal = Pressed(stitch),
            Shadow = Fold(stitch) * MathF.Min(.7f, Creases * 70) + Inseam(stitch),
        });
    }

    // Cloth is stretched smooth over the fork, where skin has hollows.
    static Vector3 Pressed(Stitch stitch) => Vector3.Lerp(stitch.Normal, new(2 * stitch.Skin.X, 0, MathF.Sign(stitch.Ahead)),
        .9f * Spline.Bump(stitch.Height, .875f, .06f) * Spline.Smooth(.1f, .05f, stitch.Aside)).Unit();

    static float Crease(Stitch stitch) =>
        .5f + .5f * MathF.Cos(5 * MathF.Atan2(stitch.Aside - Stance, stitch.Ahead) + 5 * stitch.Height);

    static float Inseam(Stitch stitch) => .7f * Spline.Smooth(.85f, .76f, stitch.Height)
        * Spline.Smooth(.1f, .9f, -stitch.Normal.X * MathF.Sign(stitch.Skin.X));
}
