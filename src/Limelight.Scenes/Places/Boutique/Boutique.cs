using Limelight.Art.Furniture;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>The dressing room: a round arcade of shops about a fountain, so that every sign is in sight from anywhere.</summary>
public sealed class Boutique
{
    /// <summary>The way the camera looks when dressing begins: at the first booth.</summary>
    public const float OpeningYaw = GamePlayManager.StartYaw;

    const int Sides = 17, Gardens = 4;
    const float Reach = 13.5f, GardenRing = 5.3f;

    static readonly Vector3 Site = new(80, 0, 0);

    static readonly (float Bay, float Out)[] Haunts =
        [(5, 7.5f), (8, 7.5f), (11, 7.5f), (13, 7.5f), (3, 7.5f), (0, 9.4f), (6.5f, 8), (9.5f, 8)];

    readonly Rotunda hall;

    public Boutique(Node scene)
    {
        Root = scene.Child("Boutique", Site);
        hall = new(Root, Sides, Reach, OpeningYaw, Floors.RoseTiles, medallion: 4.2f);

        // In the order that a girl dresses, and ending with the cabins beside the first booth, where a new player is sent next.
        Department[] departments =
        [
            Department.Dresses, Department.MoreDresses, Department.Footwear, Department.Outfits,
            Department.Tops, Department.MoreTops, Department.Skirts, Department.Trousers,
            Department.Hats, Department.Headwear, Department.Jewels, Department.Bags, Department.Extras,
        ];
        List<Shop> shops = [.. departments.Select((department, index) => new Shop(hall, index, department))];
        Booths = shops.ConvertAll(shop => shop.Booth);
        PriceTags = shops.ConvertAll(shop => shop.PriceTags);
        // She starts in front of the first booth, with the room's wall curving away on her left, so that walking straight
        // left she passes the lounge beside it and sits down in the next bay: the salon, where a new player goes first.
        // Past the salon is make-up, where she goes next; no other seat stands near her way to the salon.
        Billboards = [Lounge(Sides - 1)];
        Cabin[] cabins = [Cabin.Spa(hall, Sides - 4), Cabin.MakeUp(hall, Sides - 3), Cabin.Salon(hall, Sides - 2)];
        Spots = [.. cabins.SelectMany(cabin => cabin.Spots)];
        Square();
        Signs = [.. Root.Tree().Where(node => node.Name == Shopfront.SignName)];

        WanderPoints = [.. Haunts.Select(at => Root.Mark("Wander", hall.Towards(at.Bay, at.Out), hall.YawOf(at.Bay) + 180))];

        var rules = scene.Child("BoutiqueRules");
        HiddenObjects = rules.Add(new HideObjectSystem { colliders = [.. Root.GetAll<ColliderCheck>()] });
        Pickups = new(hall, rules);
        Root.Active = false;
    }

    public Node Root { get; }

    /// <summary>The first six are where the contestants start; the player, who is last, starts in the first booth.</summary>
    public List<Node> WanderPoints { get; }

    public List<Booth> Booths { get; }
    /// <summary>The prices, booth by booth.</summary>
    public List<List<Node>> PriceTags { get; }

    /// <summary>The boards over the bays, which say what each sells.</summary>
    public List<Node> Signs { get; }
    public List<CustomizeItem> Spots { get; }
    public HideObjectSystem HiddenObjects { get; }
    public Pickups Pickups { get; }

    /// <summary>What the tutorial points at first; it is in view from where the player starts.</summary>
    public ClothingDisplayItem? FirstItem => Booths[0].clothing.Find(item => item.itemName == Department.FirstDress?.Name);

    /// <inheritdoc cref="Staging.Billboard"/>
    public List<Node> Billboards { get; }

    Node Lounge(int index)
    {
        var bay = Shopfront.Build(hall, index, "Lounge", Icons.Heart, Peach);
        bay.Sofa(Pink);
        foreach (float x in (ReadOnlySpan<float>)[-1.75f, 1.75f])
            bay.Piece("Palm", new(x, 0, .9f), 0, new(.55f, 1, .55f), mesh => mesh.Palm()).GiveWay(default, new(1.05f, 3, 1.05f));
        return bay.Billboard(height: 2.1f);
    }

    // All of it is low enough for the camera to look over, or hangs above it; what the camera comes over gives way.
    void Square()
    {
        const float Basin = 2 * Centrepieces.FountainRadius, Octagon = .42f;
        var fountain = Root.Child("Fountain");
        for (int side = 0; side < 4; side++)
            fountain.Mark("Rim", default, 45 * side).Block(default, new(Basin, 1, Basin * Octagon));
        fountain.Furnish("Model", mesh => mesh.Fountain()).GiveWay(default, new(Basin, 1, Basin));
        fountain.Child("Heart", Vector3.UnitY * 1.3f).Add(new CameraShy()).Node
            .Furnish("Model", mesh => mesh.Gem(HotPink, .24f)).Node.Add(new Hover());
        fountain.Child("Chandelier", Vector3.UnitY * 3.7f).Furnish("Model", mesh => mesh.Chandelier(chain: 6));

        for (int garden = 0; garden < Gardens; garden++)
        {
            float bay = (garden + .5f) * Sides / Gardens;
            Root.Piece("Garden", hall.Towards(bay, GardenRing), hall.YawOf(bay), new(2.2f, .6f, .7f), mesh => mesh
                .FlowerBed(HotPink).Mirrored(side => side.At(new(.78f, 0, 0), seat => seat.Pouf(Lilac))))
                .GiveWay(default, new(2.2f, .6f, .7f));
        }
        for (int bay = 0; bay < Sides; bay++)
        {
            Vector3 from = hall.Towards(bay + .5f, Reach) with { Y = 5.2f }, to = hall.Towards(bay + .5f, 1) with { Y = 7.5f };
            Root.Furnish("Bunting", mesh => mesh.Bunting(from, to, sag: 1.1f));
        }
    }
}
