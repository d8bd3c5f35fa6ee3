/*
 * Cuts what is worn from the head to the hands: bodices, sleeves, cuffs, collars, capes and the
 * place for a print. The methods queue steps through Then or Patch, and Garment.Sew runs them in
 * the order of the calls once a mesh is wanted. What they share is noted at the call itself, so
 * Bodice comes before Sleeves and Straps, and Sleeves before Cuffs. Armholes and Decal work on
 * fitting.Last, whatever piece that is by then.
 */
using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Doll.Zones;

namespace Limelight.Art.Garments;

public sealed partial class Garment
{
    // Where a bodice ends under a separate skirt or trousers, and under its own.
    const float TuckedIn = Waist - .045f, SewnIn = Waist - .008f;

    /// <summary>
    /// Null until Bodice is called. Skirt and Stockings look at it during their own call, so they
    /// count only a bodice that stands before them in the chain.
    /// </summary>
    Neckline? neckline;
    Fit fit = Fit.Close;
    float cuffEnd;

    /// <param name="hem">With none, it goes inside the waistband.</param>
    public Garment Bodice(Neckline neckline, float? hem = null, Fit? fit = null, Stuff stuff = default)
    {
        var shape = fit ?? Fit.Close;
        (this.neckline, this.fit, tuckedIn) = (neckline, shape, hem is null);
        return Then(fitting =>
        {
            // Without a given hem, hidesShorts is read when the step runs, so trousers, briefs or
            // a skirt later in the chain still count: with them the bodice ends at Waist - .008,
            // otherwise at Waist - .045.
            var end = Above(hem ?? (hidesShorts ? SewnIn : TuckedIn));
            var panel = shape.Shell(fitting.Detail).Within(end, Trunk, neckline.Covers);
            fitting.Sew(new(panel, neckline.Covers, hem is null ? Everywhere : end), stuff);
        });
    }

    /// <summary>Sleeves for the bodice that was cut last.</summary>
    public Garment Sleeves(Sleeve sleeve, Stuff stuff = default)
    {
        // Copied now, because a second Bodice would change the fields before the steps run. With
        // no bodice yet, neckline is null and this throws.
        var (shape, covers, hem) = (fit, neckline!.Covers, UpArm(sleeve.Fitted));
        cuffEnd = sleeve.End;
        hasLongSleeves |= sleeve.End > Elbow;
        return Then(fitting =>
        {
            var fitted = shape.Shell(fitting.Detail).Within(Arms, hem, covers).Altered(sleeve.LetOut);
            fitting.Sew(new(fitted, Arms, hem), stuff, sleeve.Full is null ? .005f : 0);
            if (sleeve.Full is { } full) fitting.Sew(Drapery.RoundArms(fitting.Detail, full), stuff, thickness: 0);
        });
    }

    /// <summary>Bands over the ends of the sleeves; the wrists' reach on to the hand.</summary>
    public Garment Cuffs(Stuff stuff, float width = .016f, bool ribbed = false)
    {
        // Up to the forearm, the band is centred on the sleeve's end but starts at least .006
        // above it, so that the two overlap. A width of .01 runs from cuffEnd - .006 to cuffEnd +
        // .005.
        float end = cuffEnd > Forearm ? Wrist - .004f : cuffEnd + width / 2, start = MathF.Min(end - width, cuffEnd - .006f);
        float ease = fit.AtChest + .003f;
        Gathering cuff = new(start, end, [ease + .001f, ease], ribbed ? Folds.Pleats(6, .001f) : Folds.Soft(4, 0));
        return Then(fitting => fitting.Sew(Drapery.RoundArms(fitting.Detail, cuff), stuff));
    }

    public Garment Gloves(Stuff stuff, float from) => Then(fitting =>
    {
        fitting.Sew(new(Sculpt.Skin(fitting.Detail).Within(DownArm(from)).Lifted(Layer.Hosiery), DownArm(from), Arms), stuff, 0);
        fitting.Mesh.Ornament(mesh => mesh.In(stuff).Mirrored(side => side.Hand(ease: .0012f)));
    });

    /// <summary>A strap over each shoulder, down to whatever neckline the bodice has.</summary>
    public Garment Straps(Stuff stuff, float width = .01f, Edging? outerEdge = null)
    {
        const float Aside = .066f;
        // Grown by .004 past the neckline, so that the straps overlap the bodice's edge instead of
        // stopping right at it.
        var (shape, bare) = (fit, neckline!.Covers.Not().Grown(.004f));
        return Then(fitting =>
        {
            var outer = Inside(Aside + width / 2);
            var straps = shape.Shell(fitting.Detail).Within(Above(Ribs), Outside(Aside - width / 2), outer, bare).Lifted(-.001f);
            fitting.Lay(straps, stuff, thickness: .003f);
            fitting.Edge(straps, outer, outerEdge);
        });
    }

    public Garment Armholes(Edging edging) => Then(fitting => fitting.Edge(fitting.Last.Panel, Trunk, edging));

    public Garment Collar(Collar collar, Stuff stuff, Edging? edging = null)
    {
        foreach (var leaf in collar.Leaves) Patch(leaf, stuff, edging, raised: .0035f);
        return collar.Stands ? NeckBand(stuff, top: Throat - .002f, open: true) : this;
    }

    /// <summary>A band that stands round the neck, such as a polo neck.</summary>
    public Garment NeckBand(Stuff stuff, float top = Chin - .006f, bool open = false) => Then(fitting =>
    {
        if (fitting.Detail == Detail.Far) return;
        // Positive values are kept. Behind, that is the whole band; in front, the gap widens with
        // height, so .04 above the collarbone it is open to .018 aside.
        Zone opening = stitch => open ? MathF.Max(stitch.Aside - .45f * (stitch.Height - Collarbone), -stitch.Ahead) : 1;
        fitting.Lay(Sculpt.Skin(fitting.Detail)
            .Within(stitch => stitch.Height - (NeckBase - .004f) + .014f * Spline.Smooth(0, .035f, stitch.Ahead),
                Below(top), opening)
            .Lifted(.0115f), stuff, thickness: .01f);
    });

    /// <summary>Shows another layer between the two fronts of a jacket, down to where they meet.</summary>
    public Garment Under(Stuff shirt, float meeting) =>
        Patch(new((0, meeting), (HalfNeck + .009f, Shoulder + .015f), (HalfNeck + .009f, Chin), (0, Chin)), shirt);

    public Garment Hood(Stuff stuff, Stuff rim) => Then(fitting => fitting.Mesh.With(mesh => HoodShape.Draw(mesh, stuff, rim)));

    /// <summary>A short cape all round the shoulders and over the arms.</summary>
    public Garment Capelet(Stuff stuff, float hem)
    {
        var shape = fit;
        // The hem rises toward the arms by a quarter of the distance aside: .2 out, it is .05
        // higher.
        Zone edge = stitch => stitch.Height - hem - .25f * stitch.Aside;
        return Then(fitting => fitting.Sew(new(shape.Shell(fitting.Detail).Within(Above(Ribs), Neckline.Crew.Covers)
            .Moved(stitch => stitch.Position + stitch.Normal * (.003f + .012f * Spline.Ramp(Collarbone, hem, stitch.Height)))
            .Within(edge), Neckline.Crew.Covers, edge), stuff));
    }

    public Garment Cape(Stuff stuff, float hem, float halfWidth = .3f)
    {
        // Noted at the call, since Finish lists the swinging chains before any step has run.
        swings.Add(Rig.Cape);
        return Then(fitting => fitting.Sew(Drapery.Cape(fitting.Detail, hem, halfWidth), stuff, thickness: 0));
    }

    /// <summary>The place on the chest where the player may put a print of her own.</summary>
    public Garment Decal(float height = Bust - .015f, float size = .115f)
    {
        takesDecal = true;
        // The middle of the square gives (.5, .5), and its edges, size / 2 away, give 0 and 1.
        // Both values fall as X and Y grow.
        Vector2 Uv(Stitch stitch) => new(.5f - stitch.Position.X / size, .5f - (stitch.Position.Y - height) / size);
        var square = Area.Middle(size / 2, height + size / 2, height - size / 2);
        return Then(fitting => fitting.Last.Panel.Within(square.At(fitting.Detail)).Lifted(.0025f)
            .Draw(fitting.Mesh.Slot(Wearable.DecalSlot).Paint(Color.White), (stitch, _) => Uv(stitch)));
    }
}
