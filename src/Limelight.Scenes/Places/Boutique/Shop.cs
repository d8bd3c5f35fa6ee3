using Limelight.Art.Furniture;
using Limelight.Art.Shapes;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>One booth of the boutique: tiers of goods under an awning, and the rug on which they light up.</summary>
sealed class Shop
{
    const float MostRoom = .95f, Headroom = .8f, ZoneFromWall = 3.8f;

    // The goods light up wherever she stands up against the counter, from one end to the other, and on the rug before it.
    static readonly Vector2 ZoneSize = new(4.2f, 3.6f), ReadingDistance = new(6, 7);

    readonly Department department;
    readonly Shelving shelving;
    readonly Node racks;
    readonly List<Node> priceTags = [];

    /// <summary>They are drawn as one mesh with the tiers.</summary>
    readonly List<(Vector3 Foot, Action<MeshBuilder> Draw)> stands = [];

    public Shop(Rotunda hall, int index, Department department)
    {
        this.department = department;
        shelving = department.Shelving;
        var bay = Shopfront.Build(hall, index, department.Title, department.Icon, department.Color);
        Vector3 middle = Vector3.UnitZ * Shelving.Depth / 2, bulk = new(hall.WidthAt(0), Rotunda.StoreyHeight, Shelving.Depth);
        bay.Block(middle, bulk);

        // The platform goes with them when they give way, or a camera that backs over it sees nothing else.
        racks = bay.Child("Racks");
        racks.Furnish("Platform", mesh => mesh.Tier(hall.WidthAt, Shelving.Depth, 0, Shelving.Kerb, department.Color));
        racks.Furnish("Tiers", mesh => DrawTiers(mesh, hall));
        var goods = department.Goods.Zip(shelving.Places(department.Goods.Count, hall.WidthAt),
            (row, place) => Display(row, place.Foot, MathF.Min(place.Width, MostRoom)));

        var rug = Vector3.UnitZ * ZoneFromWall;
        Booth = bay.Child("Booth", rug).Zone(Booth.Tag, ZoneSize).Add(new Booth { clothing = [.. goods], mannequins = [] });
        bay.Child("Near", rug).Zone(null, ReadingDistance).Add(new ColliderCheck { triggerExit = true, objs = priceTags });

        // Apart from the zone, so that the goods vanish only when they themselves are in the camera's way.
        var obstacle = bay.Child("Bulk").Target(Layers.Obstacle, middle, bulk);
        obstacle.Tag = Booth.Tag;
        obstacle.Add(new Booth { clothing = [], mannequins = [racks.Add(new Mannequin { items = Booth.clothing })] });
    }

    public Booth Booth { get; }

    /// <summary>They are shown only to someone near.</summary>
    public List<Node> PriceTags => priceTags;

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

    void DrawTiers(MeshBuilder mesh, Rotunda hall)
    {
        float below = Shelving.Kerb;
        foreach (var (tier, height) in shelving.Heights.Index())
        {
            if (height > below) mesh.Tier(hall.WidthAt, shelving.ReachOf(tier), below, height, department.Color);
            below = height;
        }
        foreach (var (foot, draw) in stands) mesh.At(foot, draw);
    }

    ClothingDisplayItem Display(ItemRow row, Vector3 foot, float width)
    {
        var place = racks.Child(row.Name, foot);
        place.Add(new CheckZPos());
        var (model, height) = StandFor(row.Type) is { } stand
            ? (OnStand(place, row.Model!, stand), stand.Height * stand.Scale)
            : (OnCushion(place, row.Model!, width), Headroom);

        return place.Target(Layers.Item, default, new(width * .9f, height, .3f)).Add(new ClothingDisplayItem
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

    MeshRenderer OnStand(Node place, Wearable item, Stand stand)
    {
        stands.Add((place.LocalPosition, stand.Draw));
        var model = place.Attach(item.Displayed());
        (model.LocalPosition, model.Scale) = (stand.RestOrigin, stand.Scale);
        return model.Require<MeshRenderer>();
    }

    MeshRenderer OnCushion(Node place, Wearable item, float width)
    {
        stands.Add((place.LocalPosition, mesh => mesh.Cushion(department.Color.Deeper(.6f))));
        var model = place.Exhibit(item, new Vector2(width, Headroom) * .84f);
        model.Node.LocalPosition = Vector3.UnitY * Shelves.CushionHeight;
        return model;
    }

    /// <summary>
    /// On the edge of the tier, unless the row in front would hide it there; before goods on the floor it stands on the kerb,
    /// not half behind it, where seen from along the booth the kerb nearer the camera would cut it. Tapping it taps the item.
    /// </summary>
    Node PriceTag(Node place, int price, float itemHeight)
    {
        const float MetresPerUnit = .003f, Droop = .06f, Clearance = .14f;
        Vector2 size = new(160, 52), metres = size * MetresPerUnit;
        float tier = place.LocalPosition.Y;

        var tag = place.WorldCanvas("Tag", size, MetresPerUnit, facesCamera: true);
        tag.Add(new CDICanvas());
        tag.LocalPosition = shelving.Staggered && tier > shelving.Heights[0]
            ? new(0, itemHeight + metres.Y / 2, Clearance)
            : new(0, tier > Shelving.Kerb ? -Droop : metres.Y / 2, shelving.SetBack + Clearance);
        place.Target(Layers.Item, tag.LocalPosition - Vector3.UnitY * metres.Y / 2, new(metres, Clearance));
        priceTags.Add(tag);
        return tag.PriceTag($"{price}", size.X, size.Y);
    }
}
