using Limelight.Art.Furniture;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>A bay of the boutique where the girls have something done: two service spots side by side.</summary>
sealed class Cabin
{
    const float Apart = 2, SeatFromWall = 1.55f, WayOut = 1.45f, ZoneSize = .95f;

    // The lists take the lower half of the screen, so what is being changed is shown this far up it.
    const float SubjectShare = .72f;

    readonly Rotunda hall;
    readonly Node bay;

    Cabin(Rotunda hall, int index, string title, Painting icon, Color color)
    {
        this.hall = hall;
        bay = Shopfront.Build(hall, index, title, icon, color);
    }

    public List<CustomizeItem> Spots { get; } = [];

    // Rivals take the first, which leaves the one nearer the first booth for a new player.
    static IEnumerable<Vector3> Stations => [new(Apart / 2, 0, 0), new(-Apart / 2, 0, 0)];

    public static Cabin Salon(Rotunda hall, int index)
    {
        var cabin = new Cabin(hall, index, "Hair Salon", Icons.Scissors, Lilac);
        cabin.Desks(Lavender, chairs: Teal.Lighter(.2f), onDesk: mesh => mesh
            .Mirrored(side => side.At(new(.55f, 0, 0), end => end.Lotions(4))));
        cabin.Between(mesh => mesh.HoodDryer(Pink));
        cabin.Open(ItemType.Hair, [UIType.HairStylePanel, UIType.HairStyleColorPanel], subject: 1.09f, framed: 1.7f);
        return cabin;
    }

    public static Cabin MakeUp(Rotunda hall, int index)
    {
        var cabin = new Cabin(hall, index, "Make-up", Icons.Lipstick, HotPink.Lighter(.4f));
        cabin.Desks(Blush, chairs: Violet.Lighter(.2f), onDesk: mesh => mesh
            .At(new(.55f, 0, 0), end => end.Lotions(3, first: 2))
            .At(new(-.55f, 0, 0), end => end.Across(3, .26f, i => end.Lipstick(i == 1 ? Coral : Berry, .22f))));
        cabin.Between(mesh => mesh.Lipstick(Red, 1.7f));
        cabin.Open(ItemType.Emotion, [UIType.MakeUpPanel], subject: 1.12f, framed: 1.05f);
        return cabin;
    }

    public static Cabin Spa(Rotunda hall, int index)
    {
        var cabin = new Cabin(hall, index, "Skin Spa", Icons.Spa, Mint);
        foreach (var station in Stations)
        {
            var place = cabin.bay.Child("Shell", station).Block(new(0, 0, .45f), new(Apart, 1, .9f));
            place.Furnish("Bath", mesh => mesh.At(new(0, 0, SeatFromWall), bath => bath.Footbath(.62f)));
            place.Furnish("Model", mesh => mesh.At(new(0, .05f, .55f), shell => shell.Scallop(Lilac)))
                .GiveWay(new(0, 0, .4f), new(Apart + .6f, 4, .8f));
        }
        cabin.bay.Piece("Towels", new(0, 0, 1), 0, new(.5f), mesh => mesh
            .Pouf(Teal.Lighter(.3f), .28f).At(new(0, .48f, 0), top => top.Towels())).GiveWay(default, new(.5f));
        cabin.Open(ItemType.Skin, [UIType.SkinColorPanel], subject: 1.25f, framed: 2.6f);
        return cabin;
    }

    void Desks(Color color, Color chairs, Action<MeshBuilder> onDesk)
    {
        foreach (var station in Stations)
        {
            var place = bay.Child("Desk", station).Block(new(0, 0, .3f), new(Apart, 1, .6f));
            place.Hang(Walls.Mirror, new(0, Parlour.DeskHeight + Parlour.MirrorSize.Y / 2, .04f), Parlour.MirrorSize.X);
            place.Furnish("Model", mesh => mesh.Vanity(color).At(new(0, Parlour.DeskHeight, .3f), onDesk))
                .GiveWay(new(0, 0, .3f), new(Apart + .6f, 4, .6f));
            place.Piece("Chair", new(0, 0, SeatFromWall), 0, new(.5f), mesh => mesh.SalonChair(chairs))
                .GiveWay(default, new(.5f));
        }
    }

    void Between(Action<MeshBuilder> draw) =>
        bay.Piece("Emblem", new(0, 0, .85f), 0, new(.4f, 1, .4f), draw).GiveWay(default, new(.9f, 3, .9f));

    /// <param name="subject">How high above the floor the camera's subject is.</param>
    /// <param name="framed">How many metres the picture takes in at that distance, from top to bottom.</param>
    void Open(ItemType type, List<UIType> panels, float subject, float framed)
    {
        float yaw = bay.LocalEulerAngles.Y, distance = framed / 2 / float.TanPi(CameraRig.PortraitFieldOfView / 360);
        float middle = subject - (SubjectShare - .5f) * framed;
        foreach (var station in Stations)
        {
            var spot = bay.Child($"{type}Spot", station + Vector3.UnitZ * SeatFromWall).Zone(CustomizeItem.Tag, new(ZoneSize));

            // These hang from the unturned hall, because it is their local rotations that people and cameras take.
            Vector3 Before(float ahead, float height = 0) => hall.Root.ToLocal(spot.ToWorld(new(0, height, ahead)));
            Spots.Add(spot.Add(new CustomizeItem
            {
                itemType = type,
                uiType = panels,
                hideUIType = [.. panels, UIType.ItemColorPanel, UIType.DecalPanel],
                charPos = hall.Root.Mark($"{type}Seat", Before(0), yaw),
                endPos = hall.Root.Mark($"{type}Exit", Before(WayOut), yaw),
                camPos = hall.Root.Aimed($"{type}Camera", Before(distance, subject + .05f), Before(0, middle)),
            }));
        }
    }
}
