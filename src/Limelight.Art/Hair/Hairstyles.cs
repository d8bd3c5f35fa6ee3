using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Hair;

/// <summary>What the salon offers: hair worn loose, tied, braided, put up and cut short, a file for each.</summary>
public static partial class Hairstyles
{
    const float UsualView = -14;

    static readonly Color
        Raven = Color.Hex("#352A44"), Espresso = Color.Hex("#553328"), Chestnut = Color.Hex("#8A4C2E"),
        Caramel = Color.Hex("#C4843F"), Honey = Color.Hex("#F0B850"), Flaxen = Color.Hex("#FBDD8C"),
        Platinum = Color.Hex("#F8E6CE"), Copper = Color.Hex("#E2672C"), Auburn = Color.Hex("#B13A2C"),
        Cherry = Color.Hex("#D8264F"), Candyfloss = Color.Hex("#FF9FCB"), Orchid = Color.Hex("#BE94F5"),
        Grape = Color.Hex("#7442B8"), Lagoon = Color.Hex("#3CCBC4"), Glacier = Color.Hex("#C4E4FF"),
        Midnight = Color.Hex("#33448F");

    /// <summary>What a doll has until she is given a style: combed back into two low knots.</summary>
    public static readonly Wearable Plain = Style("Plain hair", Chestnut, mesh => mesh
        .Parted(Scalp.Spot(.34f, 122)).SweptFringe().Tendrils(hem: Chin + .023f)
        .Mirrored(side => side.Bun(Scalp.Spot(.34f, 122), .04f)));

    /// <param name="view">Degrees round from the front, for a style whose icon must show what is behind.</param>
    static Wearable Style(string title, Color color, Action<MeshBuilder> draw, float view = UsualView, Texture? strands = null,
        Chain[]? swings = null) => new(title, mesh => mesh.Cap().With(draw))
        {
            IsHair = true,
            Color = color,
            Print = strands ?? Locks.Strands,
            Gloss = .16f,
            Swings = swings ?? [],
            IconView = new(view, 4),
            IconFrame = Bounds.Around(new(0, 1.525f, 0), new(.3f, .44f, .12f)),
            IconStand = WigStand.Bare,
        };

    /// <summary>A style that swings behind her; the pen starts on that chain.</summary>
    static Wearable Long(string title, Color color, Action<MeshBuilder> draw, float view = UsualView, Texture? strands = null) =>
        Style(title, color, mesh => draw(mesh.Weigh(HangingHair.Behind)), view, strands, [Rig.HairBack]);

    /// <summary>A style that swings at her sides; the pen starts on those chains.</summary>
    static Wearable Twin(string title, Color color, Action<MeshBuilder> draw) =>
        Style(title, color, mesh => draw(mesh.Weigh(HangingHair.Beside)), view: -6, swings: [Rig.HairLeft, Rig.HairRight]);

    static MeshBuilder Loose(this MeshBuilder mesh, Mane mane) => mesh.Mirrored(mane.DrawSide);

    static MeshBuilder Loose(this MeshBuilder mesh, Mane right, Mane left) =>
        mesh.Mirrored(side => (side.IsMirrored ? left : right).DrawSide(side));
}
