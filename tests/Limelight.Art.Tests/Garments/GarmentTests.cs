/*
 * Checks the garments' meshes and prints as plain data, with no TestWorld. Reflection gathers the
 * garments once into a shared list, which the first three tests go through; the last looks at her
 * bare skin instead. Triangles, soundness and the skin's opening are tested at three levels of
 * detail, fabric and decal slots only close up.
 */
using Limelight.Art.Doll;
using Limelight.Art.Garments;

namespace Limelight.Art.Tests.Garments;

public class GarmentTests
{
    /// <summary>
    /// A garment added to one of these classes is picked up by itself, but a new class has to be
    /// named here.
    /// </summary>
    static readonly Wearable[] All =
        [.. Of(typeof(Dresses)), .. Of(typeof(Shirts)), .. Of(typeof(Skirts)), .. Of(typeof(Trousers)), .. Of(typeof(Outfits))];

    [Theory]
    [InlineData(Detail.Close, 8_500, 4_500)]
    [InlineData(Detail.Middle, 1_750, 1_200)]
    [InlineData(Detail.Far, 850, 450)]
    public void Every_garment_is_sound_and_within_its_triangles(Detail detail, int most, int usual)
    {
        // Her skin is held to the same soundness as the garments, but not to their triangle
        // limits.
        Assert.All(All.Select(item => item.Mesh).Append(Physique.Skin), mesh => Assert.True(
            Array.TrueForAll(mesh[detail].Vertices, IsSound), $"{mesh.Name} has a stray or unweighted vertex."));
        Assert.All(All, item => Assert.True(item.Mesh[detail].Triangles <= most, $"{item.Title} is too heavy."));
        // The average has its own, lower limit: close up, one garment may have 8,500 triangles
        // only if the rest keep the mean within 4,500.
        Assert.InRange(All.Average(item => item.Mesh[detail].Triangles), 1, usual);
    }

    [Fact]
    public void Every_garment_takes_a_dye_and_only_a_marked_one_a_decal()
    {
        Assert.All(All, item =>
        {
            var slots = item.Mesh[Detail.Close].Parts.Select(part => part.Slot).ToList();
            Assert.Contains(Wearable.FabricSlot, slots);
            // Fails both ways: for a decal slot on an unmarked garment, and for a marked one
            // without the slot.
            Assert.Equal(item.TakesDecal, slots.Contains(Wearable.DecalSlot));
        });
    }

    [Fact]
    public void A_print_leaves_its_corners_clear_for_the_plain_parts()
    {
        Assert.All(All.Select(item => item.Print).OfType<Painting>().Distinct(), tile =>
        {
            int[] ends = [0, tile.Width - 1];
            // The mean alpha of the four corner pixels, out of 255. One corner at 120 and three
            // clear give 30, which passes; one at 128 gives 32, which fails.
            double ink = ends.SelectMany(x => ends.Select(y => (int)tile.Bitmap.GetPixel(x, y).Alpha)).Average();
            Assert.True(ink < 32, $"{tile.Name} would stain them.");
        });
    }

    [Theory]
    [InlineData(Detail.Close)]
    [InlineData(Detail.Middle)]
    [InlineData(Detail.Far)]
    public void Her_skin_is_open_only_where_the_neck_enters_the_head(Detail detail)
    {
        // Single fails on a second hole as well as on none.
        var opening = Assert.Single(Sculpt.Skin(detail).Edges());
        Assert.All(opening.Stitches, stitch => Assert.True(stitch.Height > Measures.Chin));
    }

    static IEnumerable<Wearable> Of(Type rail) => rail.GetFields().Select(field => field.GetValue(null)).OfType<Wearable>();

    /// <summary>
    /// A NaN fails every comparison, so only the texture coordinates, which have no range here,
    /// need IsFinite.
    /// </summary>
    static bool IsSound(Vertex vertex) => vertex.Position.Length() < 2
        && MathF.Abs(vertex.Normal.Length() - 1) < .01f && float.IsFinite(vertex.Uv.Length())
        && MathF.Abs(Vector4.Sum(vertex.Bones.Shares) - 1) < .001f && vertex.Bones.A != (int)Bone.Root;
}
