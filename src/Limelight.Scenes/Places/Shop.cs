/*
 * Builds one bay of the hall as a shop, all of it in the constructor, and afterwards only hands
 * out the Booth on the rug and the wider Approach. Shopfront supplies the bay, and the platform,
 * tiers and goods are then set against its wall. Display puts an item on a stand or a cushion, and
 * PriceTag gathers the tags. The goods are a lazy query, so it is the making of the Booth that
 * builds them and fills the list of tags, before the Approach takes it.
 */
using Limelight.Art.Furniture;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Places;

/// <summary>One booth of the boutique: tiers of goods under an awning, and the rug on which they light up.</summary>
sealed class Shop
{
    const float MostRoom = .95f, Headroom = .8f, ZoneFromWall = 3.8f;

    /// <summary>
    /// Both are centred 3.8 m from the wall: the zone reaches from 2 to 5.6 m out, the approach
    /// from .3 to 7.3 m, so tags show before the goods light up.
    /// </summary>
    static readonly Vector2 ZoneSize = new(3.6f), ApproachSize = new(6, 7);

    readonly Department department;
    readonly Node racks;
    readonly List<Node> priceTags = [];

    public Shop(Rotunda hall, int index, Department department)
    {
        this.department = department;
        var shelving = department.Shelving;
        var bay = Shopfront.Build(hall, index, department.Title, department.Icon, department.Color);

        Vector3 middle = Vector3.UnitZ * Shelving.Depth / 2;
        bay.Block(middle, new(hall.WidthAt(0), 2, Shelving.Depth));
        bay.Furnish("Platform", mesh => mesh.Tier(hall.WidthAt, Shelving.Depth, 0, Shelving.Kerb, department.Color));

        racks = bay.Child("Racks");
        // The index is taken before the filter, so a tier still finds the height of the one below
        // it, even one skipped as no higher than the kerb. For the first, index -1 yields 0, the
        // floor.
        racks.Furnish("Tiers", mesh => mesh.Each(shelving.Heights.Index().Where(tier => tier.Item > Shelving.Kerb), tier => mesh.Tier(
            hall.WidthAt, shelving.ReachOf(tier.Index), shelving.Heights.ElementAtOrDefault(tier.Index - 1), tier.Item, department.Color)));
        // Nothing is built here yet: each enumeration would call Display and add the nodes again,
        // so this may be run through only once. Zip stops at the shorter list, so goods without a
        // place are left out.
        var goods = department.Goods.Zip(shelving.Places(department.Goods.Count, hall.WidthAt),
            (row, place) => Display(row, place.Foot, MathF.Min(place.Width, MostRoom)));

        Booth = bay.Child("Booth", Vector3.UnitZ * ZoneFromWall).Zone(Booth.Tag, ZoneSize).Add(new Booth { clothing = [.. goods], mannequins = [] });
        Approach = bay.Child("Approach", Vector3.UnitZ * ZoneFromWall).Zone(null, ApproachSize)
            .Add(new ColliderCheck { triggerExit = true, objs = priceTags });

        // Apart from the zone, so that the goods vanish only when they themselves are in the camera's way.
        var bulk = bay.Child("Bulk").Target(Layers.Obstacle, middle, new(hall.WidthAt(0), Rotunda.StoreyHeight, Shelving.Depth));
        // It shares the tag of the rug's booth but has no clothing, so StandsBack would never
        // count it as lit.
        bulk.Tag = Booth.Tag;
        bulk.Add(new Booth { clothing = [], mannequins = [racks.Add(new Mannequin())] });
    }

    public Booth Booth { get; }

    /// <summary>Shows the price tags only when she is near enough to read them.</summary>
    public ColliderCheck Approach { get; }

    static Stand? StandFor(ItemType type) => type switch
    {
        ItemType.Dress or ItemType.FullOutfit => Stand.Mannequin,
        ItemType.Shirt => Stand.DressForm,
        ItemType.Skirt => Stand.SkirtForm,
        ItemType.Pant => Stand.LegForm,
        ItemType.Necklace or ItemType.Scarf => Stand.Bust,
        ItemType.Hat or ItemType.Band or ItemType.Bow or ItemType.Headphone or ItemType.Glasses => Stand.Head,
        _ => null,
    };

    ClothingDisplayItem Display(ItemRow row, Vector3 foot, float width)
    {
        var place = racks.Child(row.Name, foot);
        var (model, height) = StandFor(row.Type) is { } stand ? OnStand(place, row.Model!, stand) : OnCushion(place, row.Model!, width);
        place.Target(Layers.Item, default, new(width * .9f, height, .3f));
        // Goods without a price get no tag, and unlockBtn stays null.
        return place.Add(new ClothingDisplayItem
        {
            icon = row.Icon,
            itemType = row.Type,
            itemId = row.Id,
            unlockBy = row.UnlockBy,
            price = row.Price,
            newOutLine = place.Add(new Outline { models = [model], color = Palette.White, width = 5, Enabled = false }),
            unlockBtn = row.Price > 0 ? PriceTag(place, row.Price, height) : null,
        });
    }

    /// <summary>At the item's foot, unless the row in front would hide it there. A tap on it is a tap on the item.</summary>
    Node PriceTag(Node place, int price, float height)
    {
        const float MetresPerUnit = .0029f;
        // The tag hangs up to 6 cm below the item's foot, but less where the kerb is nearer: an
        // item 2 cm above the kerb drops its tag by 2 cm.
        float drop = MathF.Min(.06f, place.LocalPosition.Y - Shelving.Kerb);
        Vector2 size = new(160, 52), metres = size * MetresPerUnit;
        // Items on the lowest tier have no row before them, so their tags stay at the foot.
        bool above = department.Shelving.Staggered && place.LocalPosition.Y > department.Shelving.Heights[0];

        var tag = place.WorldCanvas("Tag", size, MetresPerUnit, facesCamera: true);
        tag.LocalPosition = above ? new(0, height + metres.Y / 2, .1f) : new(0, -drop, department.Shelving.Tread * .45f + .14f);
        // Target wants the foot of its box, hence half a tag's height less. The box goes on the
        // item's node, not the tag's, which is what makes the tap the item's; StandsBack also
        // counts it among the goods to keep clear.
        place.Target(Layers.Item, tag.LocalPosition - Vector3.UnitY * metres.Y / 2, new(metres, .05f));
        priceTags.Add(tag);
        return tag.PriceTag($"{price}", size.X, size.Y);
    }

    static (MeshRenderer Model, float Height) OnStand(Node place, Wearable item, Stand stand)
    {
        // Sinks the stand until the point that is Foot above its origin rests on the shelf. A
        // node's own scale does not shrink its position, so the scale is multiplied in.
        var restSpace = place.Child("Stand", -Vector3.UnitY * stand.Foot * stand.Scale);
        restSpace.Scale = stand.Scale;
        restSpace.Show(stand.Mesh, Finishes.Materials).FinestDetail = Detail.Middle;
        // The garment hangs from the scaled node and so shrinks with the stand. Its renderer is
        // returned, not the stand's, so the outline is given the garment alone.
        return (restSpace.Attach(item.Displayed()).Require<MeshRenderer>(), stand.Height * stand.Scale);
    }

    (MeshRenderer Model, float Height) OnCushion(Node place, Wearable item, float width)
    {
        const float Thickness = .05f;
        place.Show(Shelves.Cushion, Finishes.Materials).Tint = department.Color.Deeper(.6f);
        // Leaves .8 - .15 = .65 m for the item's height, while the full Headroom is reported, so a
        // tag above clears the cushion too.
        var model = place.Exhibit(item, new(width * .85f, Headroom - 3 * Thickness));
        model.Node.LocalPosition = Vector3.UnitY * Thickness;
        return (model, Headroom);
    }
}
