using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Doll.Zones;

namespace Limelight.Art.Garments;

public sealed partial class Garment
{
    /// <summary>On a ring of her skin, where a hem moves exactly as she does.</summary>
    public const float ShortsHem = Crotch - .054f;

    public Garment Trousers(Leg leg, float hem = Ankle, Stuff stuff = default)
    {
        hidesShorts = true;
        trouserHem = hem - leg.Drop;
        Zone top = Below(Waist), end = Above(hem);
        return Then(fitting => fitting.Sew(new(leg.Shell(fitting.Detail).Within(top, end), top, end), stuff));
    }

    /// <summary>The lower half of a leotard or a swimsuit, with short legs.</summary>
    public Garment Briefs(Stuff stuff = default)
    {
        hidesShorts = true;
        return Then(fitting =>
        {
            var briefs = Sculpt.Skin(fitting.Detail).Within(Trunk, Below(Waist), Above(ShortsHem)).Lifted(Layer.Fitted);
            fitting.Sew(new(briefs, Everywhere, Above(ShortsHem)), stuff);
        });
    }

    /// <summary>Socks or tights, which go inside any shoe and stay out of the icon.</summary>
    public Garment Stockings(Stuff stuff, float top)
    {
        const float AboveSocks = AboveKnee - .01f;
        iconFrame = new(new(-.2f, AboveSocks, -.1f), new(.2f, neckline is null ? Bust : Chin, .1f));
        return Then(fitting =>
        {
            // From afar the feet are mostly shoe.
            var foot = Above(fitting.Mesh.Pick(0, .09f, Ankle - .001f));
            var socks = Sculpt.Skin(fitting.Detail).Within(Trunk, Below(top), foot).Lifted(Layer.Hosiery);
            fitting.Sew(new(socks, Below(top), foot), stuff, thickness: 0);
            fitting.Mesh.Ornament(mesh => mesh.In(stuff).Mirrored(toes => toes.On(Bone.ToesR)
                .Surface(12, 4, (u, v) => Figure.Foot(u, float.Lerp(.72f, 1, v), Layer.Hosiery), Print.Blank)), Detail.Close);
        });
    }

    /// <summary>A tape down the outside of each leg, of the trunk or of each sleeve, as the last piece has them.</summary>
    public Garment SideStripe(Stuff stuff, float width, float ahead = 0) => Colour(width / 2, stuff, _ =>
    [
        stitch => stitch.OnArm ? stitch.Normal.Y : stitch.Aside - Stance,
        stitch => stitch.Ahead - ahead + width / 2,
        stitch => ahead + width / 2 - stitch.Ahead,
    ]);

    /// <summary>The stitched pockets and fly of a pair of jeans.</summary>
    public Garment JeansPockets(Color thread) => this
        .Lines(Edging.Tape(thread, .0016f), (HalfNeck + .017f, Waist - .024f), (Stance - .009f, HighHip + .01f),
            (Stance + .016f, HighHip - .008f), (HalfHighHip + .005f, HighHip - .012f))
        .Line(Edging.Tape(thread, .0016f), (-.016f, Waist - .022f), (-.016f, HighHip - .03f), (-.01f, Hip + .025f),
            (0, Hip + .018f))
        .Line(Edging.Tape(Stuff.Deep, .0025f), Waist - .02f, Hip - .02f)
        .Patch(Area.Pocket(Stance - .011f, HighHip - .02f, .064f).Behind, Stuff.Shaded, Edging.Stitching(thread));
}
