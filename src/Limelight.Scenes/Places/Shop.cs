using Limelight.Art.Furniture;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Places;

/// <summary>One booth of the boutique: tiers of goods under an awning, and the rug on which they light up.</summary>
sealed class Shop
{
    const float MostRoom = .95f, Headroom = .6f;

    readonly Department department;
    readonly Node racks;

    public Shop(Rotunda hall, int index, Department department)
    {
        this.department = department;
        var shelving = department.Shelving;
        var bay = Shopfront.Build(hall, index, department.Title, department.Icon, department.Color);

        Vector3 middle = Vector3.UnitZ * Shelving.Depth / 2;
        bay.Block(middle, new(hall.WidthAt(0), 2, Shelving.Depth));
        bay.Furnish("Platform", mesh => mesh.Tier(hall.WidthAt, Shelving.Depth, 0, Shelving.Kerb, department.Color));

        racks = bay.Child("Racks");
        racks.Furnish("Tiers", mesh => mesh.Each(shelving.Heights.Index().Where(tier => tier.Item > Shelving.Kerb), tier => mesh.Tier(
            hall.WidthAt, shelving.ReachOf(tier.Index), shelving.Heights.ElementAtOrDefault(tier.Index - 1), tier.Item, department.Color)));
        foreach (var (row, (foot, width)) in department.Goods.Zip(shelving.Places(department.Goods.Count, hall.WidthAt)))
            Display(row, foot, MathF.Min(width, MostRoom));
    }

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

    void Display(ItemRow row, Vector3 foot, float width)
    {
        var place = racks.Child(row.Name, foot);
        var (model, height) = StandFor(row.Type) is { } stand ? OnStand(place, row.Model!, stand) : OnCushion(place, row.Model!, width);
        place.Target(Layers.Item, default, new(width * .9f, height, .3f));
        var outline = place.Add(new Outline { models = [model], color = Palette.White, width = 6, Enabled = false });

        var tag = place.WorldCanvas("Tag", new(160, 60), metresPerUnit: .0028f, facesCamera: true);
        tag.LocalPosition = new(0, .06f, .4f);
        tag.PriceTag($"{row.Price}").Active = row.Price > 0;
    }

    static (MeshRenderer Model, float Height) OnStand(Node place, Wearable item, Stand stand)
    {
        var restSpace = place.Child("Stand", -Vector3.UnitY * stand.Foot * stand.Scale);
        restSpace.Scale = stand.Scale;
        restSpace.Show(stand.Mesh, Finishes.Materials).FinestDetail = Detail.Middle;
        return (restSpace.Attach(item.Displayed()).Require<MeshRenderer>(), stand.Height * stand.Scale);
    }

    (MeshRenderer Model, float Height) OnCushion(Node place, Wearable item, float width)
    {
        const float Thickness = .05f;
        float height = place.LocalPosition.Y < department.Shelving.Heights[^1] ? Headroom : MostRoom;
        place.Show(Shelves.Cushion, Finishes.Materials).Tint = department.Color.Deeper(.6f);
        var model = place.Exhibit(item, new(width * .8f, height - 2 * Thickness));
        model.Node.LocalPosition = Vector3.UnitY * Thickness;
        return (model, height);
    }
}
