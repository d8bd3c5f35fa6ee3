/*
 * Finds the pictures of each set by reflection and checks that names are not repeated within a
 * set, that something solid is drawn, and that nothing solid touches the edge.
 */
using Limelight.Art.Pictures;
using SkiaSharp;

namespace Limelight.Art.Tests.Pictures;

public sealed class PictureTests
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(ThemeIcons))]
    [InlineData(typeof(Emoji))]
    [InlineData(typeof(PoseIcons))]
    [InlineData(typeof(Lettering))]
    [InlineData(typeof(Decals))]
    [InlineData(typeof(Tattoos))]
    public void Every_picture_has_its_own_name_and_is_drawn_whole(Type set)
    {
        // A public field must be static and hold a Painting or a sequence of them, or the test
        // throws.
        var pictures = set.GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<Painting> ?? [(Painting)value!])
            .ToList();

        Assert.Distinct(pictures.Select(picture => picture.Name));
        Assert.All(pictures, picture =>
        {
            Assert.Contains(picture.Bitmap.Pixels, IsSolid);
            Assert.False(Rim(picture.Bitmap).Any(IsSolid), $"{picture} is cut off at its edge.");
        });
    }

    /// <summary>
    /// Alpha runs to 255, so a soft shadow or a smoothed edge may reach the rim unnoticed.
    /// </summary>
    static bool IsSolid(SKColor pixel) => pixel.Alpha > 200;

    static IEnumerable<SKColor> Rim(SKBitmap bitmap)
    {
        int width = bitmap.Width, lastRow = width * (bitmap.Height - 1);
        // Pixels come row by row. In a picture 4 wide and 3 high, lastRow is 8 and only pixels 5
        // and 6 are inside.
        return bitmap.Pixels.Where((_, at) => at < width || at >= lastRow || at % width == 0 || at % width == width - 1);
    }
}
