/*
 * Defines the top edge of a bodice as a signed measure over the stitches: above zero is cloth,
 * below zero is bare, and the line itself lies at zero. Most shapes come from two builders,
 * Opening for a hole round the neck and Strapless for a line round the chest, and the others
 * subtract the stitch's height from that of the line.
 */
using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Garments.Sewing;

/// <summary>Where a bodice ends at the top.</summary>
/// <param name="Covers">The zone that is left under the line.</param>
public sealed record Neckline(Zone Covers)
{
    const float Nape = NeckBase + .006f, Underarm = Bust + .008f;

    public static readonly Neckline
        High = new(Zones.Below(Chin - .005f)),
        Crew = new(stitch => Nape - .022f * Smooth(-.02f, .04f, stitch.Ahead) - stitch.Height),
        Round = Opening(.056f, front: Shoulder + .013f, back: Collarbone, squareness: 2),
        Scoop = Opening(.066f, front: Breastbone - .008f, back: Breastbone + .01f, squareness: 2.4f),
        Square = Opening(.066f, front: Breastbone - .008f, back: Breastbone, squareness: 6),
        V = Opening(.056f, front: Breastbone - .012f, back: Collarbone + .01f, squareness: 1.1f),
        Open = Opening(.048f, front: Shoulder, back: NeckBase - .004f, squareness: 1.1f),
        Straight = Strapless(_ => Breastbone - .018f),
        Sweetheart = Strapless(aside => Bust + .013f + .03f * float.SinPi(MathF.Pow(MathF.Min(1, aside / .115f), .75f))),
        OffShoulder = new(stitch => Breastbone + .012f - .022f * Bump(stitch.Aside, 0, .06f) - stitch.Height),
        OneShoulder = new(stitch => MathF.Min(Breastbone + .012f + .55f * stitch.Skin.X, Nape - .012f) - stitch.Height),
        Halter = new(stitch => MathF.Max(Underarm - .01f, MathF.Min(Nape + .012f, 1.47f - 2.35f * stitch.Aside)) - stitch.Height);

    /// <summary>
    /// Both front and back must lie below Nape, or the depth that is divided by would not be above
    /// zero.
    /// </summary>
    static Neckline Opening(float halfWidth, float front, float back, float squareness) => new(stitch =>
    {
        float depth = Nape - float.Lerp(back, front, Smooth(-.015f, .01f, stitch.Ahead));
        float across = stitch.Aside / halfWidth, down = MathF.Max(0, Nape - stitch.Height) / depth;
        // Squareness sets the corners: with across and down both .8, reach is .90 at 6, so bare,
        // but 1.50 at 1.1, so covered.
        float reach = MathF.Pow(MathF.Pow(across, squareness) + MathF.Pow(down, squareness), 1 / squareness);
        return (reach - 1) * MathF.Min(halfWidth, depth);
    });

    static Neckline Strapless(Func<float, float> front) => new(stitch =>
        float.Lerp(Underarm - .012f, front(stitch.Aside), Smooth(.01f, .075f, stitch.Ahead)) - stitch.Height);
}
