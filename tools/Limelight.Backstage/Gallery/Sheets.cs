/*
 * Lists the contact sheets of the gallery and describes the subject of each picture on them. All
 * builds the descriptions at once, but no doll is made until a sheet is printed and the
 * Photographer reads its Sitters. What a Sitter's own properties cannot express, such as a skin
 * colour, a tattoo or an effect, is put in its Finish action, which runs on the dressed doll.
 */
using Limelight.Art.Doll;
using Limelight.Art.Effects;
using Limelight.Art.Motion;
using Limelight.Art.Pictures;
using Limelight.Desktop;

namespace Limelight.Backstage.Gallery;

/// <summary>What the gallery shows.</summary>
static class Sheets
{
    /// <summary>
    /// Phases at which an act is held for a still: the first for walking, the second for the other
    /// acts.
    /// </summary>
    const float MidStride = .05f, MidPose = .4f;

    static readonly PixelSize Thumbnail = new(160, 160), Small = new(220, 300), Medium = new(320, 360), Tall = new(380, 620);

    /// <summary>An outfit that leaves her hands free.</summary>
    static readonly ItemRow[] Everyday =
        [.. new[] { ItemType.Dress, ItemType.Shoes, ItemType.Hair }.Select(slot => Items.Of(slot)[0])];

    /// <summary>
    /// An item sheet holds 9 * 4 = 36 pictures, which is twelve items in three views. Keep its
    /// columns a multiple of three, or an item's views will be split between rows and pages.
    /// </summary>
    public static IEnumerable<ContactSheet> All() =>
    [
        .. Items.All.Where(row => row.Model is not null).GroupBy(row => row.Type).SelectMany(slot =>
            new ContactSheet(slot.Key.ToString().ToLowerInvariant(), Small, 9, [.. slot.SelectMany(ThreeViews)]).Paged(rows: 4)),
        new("faces", Medium, 6, [.. Items.Of(ItemType.Emotion).Select(row => new Sitter(Caption(row), Framing.Face, row))]),
        new("skins", Small, 8, [.. DraftString.hexSkinColor.Union(DraftString.hexBotSkinColor).Select(Complexion)]),
        new("poses", Tall, 6, [.. Act.All.Select(Acting)]),
        new("tattoos", Medium, 6, [.. Tattoos.All.Select(Tattooed)]),
        new("decals", Medium, 6, [.. Decals.All.Select(Printed)]),
        new("effects", Tall, 4, [.. WornEffects.Body.Select(RoundHerBody), .. WornEffects.Foot.Select(AtHerFeet)]),
        new("looks", Tall, 5, [.. Themes.Groups.Select(PerfectLook)]),
        new("mixtures", Tall, 6, [.. Enumerable.Range(0, 18).Select(Mixture)]),
        .. new ContactSheet("icons", Thumbnail, 12, [.. Items.All.Select(row => new Flat(row.Name, row.Icon))]).Paged(rows: 7),
    ];

    static string Caption(ItemRow row) => $"{row.Id} {row.Title}";

    static IEnumerable<Subject> ThreeViews(ItemRow row)
    {
        Sitter front = new(Caption(row), Framing.Of(row), row) { SeenFrom = -10 };
        return
        [
            front,
            front with { Label = "back", SeenFrom = 165 },
            front with { Label = "mid-stride", SeenFrom = 50, Act = Act.Walk, Phase = MidStride },
        ];
    }

    /// <summary>
    /// Replaces the skin's material and leaves the doll's other slots as they are.
    /// </summary>
    static Sitter Complexion(string hex) => new(hex, Framing.Face)
    {
        Finish = doll => doll.Skin.Materials[DollModel.SkinSlot] = DollModel.SkinMaterial with { Color = Color.Hex(hex) },
    };

    static Sitter Acting(Act act) =>
        new(act.Name, Framing.Whole, Everyday) { Act = act, Phase = act == Act.Walk ? MidStride : MidPose, SeenFrom = -12 };

    static Sitter PerfectLook(ThemeGroup group) =>
        new(group.ToString(), Framing.Whole, [.. Outfitting.PerfectLook(group)]) { SeenFrom = -12 };

    /// <summary>Whatever a rival might end up in, to show how things go together that were never meant to.</summary>
    static Sitter Mixture(int seed)
    {
        // Seeded by the picture's own number, so a mixture comes out the same on each run while
        // the plans and items stay the same. The draws are made in order, plan, items and then
        // angle, so another draw put among them changes those after it.
        Random chance = new(seed);
        ItemRow[] worn = [.. chance.Pick(Rivals.Plans).Select(slot => chance.Pick(Items.Of(slot)))];
        // The remainder goes round the acts again when there are more mixtures than acts.
        return Acting(Act.All.ElementAt(seed % Act.All.Count())) with { Worn = worn, SeenFrom = chance.Range(-60, 60) };
    }

    /// <summary>
    /// Keeps the materials below the tattoo's slot and puts the tattoo straight after them, which
    /// lands it in that slot; materials from there on are dropped.
    /// </summary>
    static Sitter Tattooed(Painting tattoo) => new(tattoo.Name, Framing.Chest)
    {
        SeenFrom = 45,
        Finish = doll => doll.Skin.Materials = [.. doll.Skin.Materials[..DollModel.TattooSlot], DollModel.Tattoo(tattoo)],
    };

    static Sitter Printed(Painting decal) => new(decal.Name, Framing.Chest)
    {
        Finish = doll =>
        {
            // The shirt is put on here and not through Worn, because its materials are needed to
            // set the decal. Pose therefore does not see a shirt, and the camisole has to be
            // hidden by hand.
            var shirt = doll.Wear(Items.All.First(row => row.TakesDecals).Model!).Materials;
            shirt[Wearable.DecalSlot] = shirt[Wearable.DecalSlot] with { Texture = decal, Color = Color.White };
            doll.Camisole.Active = false;
        },
    };

    /// <summary>
    /// Seconds makes the Photographer let time run, so that the effect has developed by the time of
    /// the picture.
    /// </summary>
    static Sitter RoundHerBody(Effect effect) =>
        new(effect.Name, Framing.Whole, Everyday) { Seconds = 3, Finish = doll => doll[Bone.Root].Attach(effect.Build()) };

    static Sitter AtHerFeet(Effect effect) => new(effect.Name, new(-.1f, 1.3f), Everyday)
    {
        Act = Act.Walk,
        Seconds = 2,
        SeenFrom = 30,
        Finish = doll =>
        {
            // The step event's number is used as the index, so the order matters: 0 is the right
            // foot and 1 the left.
            Node[] feet = [doll[Bone.ToesR].Attach(effect.Build()), doll[Bone.ToesL].Attach(effect.Build())];
            // Each step plays the effect at its own foot, so she has to be really walking, not
            // held in a pose.
            doll.Animator.Stepped.Bind(foot => feet[foot].Require<ParticleSystem>().Play());
        },
    };
}
