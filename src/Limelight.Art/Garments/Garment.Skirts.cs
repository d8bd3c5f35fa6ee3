using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments;

public sealed partial class Garment
{
    /// <summary>How far out the lining lies among the layers: under them all.</summary>
    const int LiningOrder = -100;

    // The layer that was hung last, and how far out each lies: the higher over the lower.
    Hanging? skirt;
    readonly List<int> orders = [];
    readonly List<Hanging> layers = [];

    public Garment Skirt(Cut cut, Hemline hem, Folds? folds = null, Stuff stuff = default, float kick = 0)
    {
        if (!hidesShorts) Lining(stuff, until: hem.Highest > Knee ? Detail.Far : Detail.Close);
        return Hang(new(cut, hem, folds ?? Folds.None, kick) { IsOfDress = neckline is not null }, stuff, "skirt", Outermost + 1);
    }

    /// <summary>A gathered tier that comes out from under the last hem; with a cut of its own, a fishtail, say.</summary>
    public Garment Tier(Hemline hem, Folds folds, Stuff stuff = default, float kick = .02f, Cut? cut = null) => Hang(
        skirt! with { Cut = cut ?? skirt.Cut, Hem = hem, Folds = folds, Kick = kick, Over = null, Below = skirt }, stuff,
        "tier", orders[^1] - 1);

    /// <summary>Another layer from the waist, over the last. With as many folds as that, it lies in them.</summary>
    public Garment Overskirt(Hemline hem, Folds folds, Stuff stuff = default, float kick = .01f) => Hang(
        skirt! with { Hem = hem, Folds = folds, Kick = kick, Over = skirt.Below ?? skirt, Below = null }, stuff,
        "overskirt", Outermost + 1);

    int Outermost => orders.Count == 0 ? -1 : orders.Max();

    /// <summary>Trinkets spaced evenly round the last layer, from the front.</summary>
    public Garment Garland(Trinket trinket, int count, float height)
    {
        const float ClearOfFolds = .022f;
        var layer = skirt!;
        return Then(fitting => fitting.Mesh.Times(count, i =>
        {
            var outward = Spline.Round((float)i / count);
            var at = fitting.Last.Panel.NearestTo(layer.Cone((float)i / count, height));
            trinket.Pin(fitting.Mesh, at with { Position = at.Position + outward * ClearOfFolds, Normal = outward });
        }));
    }

    /// <summary>The great bow of a sash, whose ends lie out over the back of the skirt.</summary>
    public Garment SashBow(Stuff stuff, float size, float height = Waist) =>
        Pin(Trinket.Bow(stuff, size, tails: 2, lean: .85f), Spot.Behind(height));

    /// <summary>A band round the waist, thin enough to go under a shirt.</summary>
    public Garment Waistband(Stuff stuff, float width = .026f, float top = Waist + .016f, float ease = .014f) => Then(fitting =>
    {
        int columns = fitting.Mesh.Pick(32, 16, 12);
        fitting.Sew(new(Panel.Grid(columns, 2, closed: true, (column, row) =>
        {
            float u = (float)column / columns, y = top - width * row;
            var skin = Figure.Torso(u, y);
            return new(Figure.Torso(u, y, ease), default, skin, 0, Weights.Trunk(skin));
        }), Zones.Below(top), Zones.Above(top - width)), stuff, thickness: ease - Layer.Underwear);
    });

    /// <summary>A waistband that goes over the garment's own bodice, however that fits.</summary>
    public Garment Sash(Stuff stuff, float width = .03f) =>
        Waistband(stuff, width, Waist + width * .6f, MathF.Max(.0155f, fit.AtWaist + .004f));

    // Shorts of its own stuff, so that nothing of another colour shows under a skirt when she sits.
    void Lining(Stuff stuff, Detail until)
    {
        hidesShorts = true;
        Then(fitting => fitting.Mesh.Ornament(_ => fitting.Lay(
            Sculpt.Skin(fitting.Detail).Within(Zones.Trunk, Zones.Below(Hip + .02f), Zones.Above(ShortsHem))
                .Lifted(Layer.Underwear).Altered(stitch => stitch with { Shadow = .5f }), stuff, thickness: 0,
            ("lining", LiningOrder)), until));
    }

    Garment Hang(Hanging layer, Stuff stuff, string name, int order)
    {
        const float WhereHandsHang = .82f, WideAsHands = .11f;
        skirt = layer;
        orders.Add(order);
        layers.Add(layer);
        if (layer.Swings) swings.AddRange(Rig.Skirt);

        // Small steps also hold her arms wider.
        bool isWide = layer.Hem.Lowest < Crotch && layer.Cut.Flare(WhereHandsHang) + layer.Kick > WideAsHands;
        smallSteps |= isWide || layer.Hem.Lowest < Calf;
        return Then(fitting => fitting.Sew(layer.CutOut(fitting.Detail, layers), stuff, thickness: 0, (name, order)));
    }
}
