/*
 * Checks how labels fit their text, find links, bear bad markup and share painted textures. Write
 * puts a label on the screen canvas, and the two Painted helpers draw a canvas into a fresh
 * DrawList and take the textures from its batches. Tests can thus tell by reference whether a
 * label was painted again.
 */
namespace Limelight.Engine.Tests.UI;

public sealed class LabelTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run in the order written, and Node.Spawn is handed no world, so the world
    /// must be made above this.
    /// </summary>
    readonly UiNode canvas = Node.Spawn("Test").ScreenCanvas("Canvas");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The first two rows show that tags take up no width. The third must shrink to fit, and the
    /// fourth stops at the smallest size of 28 and reports that it does not fit.
    /// </summary>
    [Theory]
    [InlineData("Beach", 40, 40, true)]
    [InlineData("<b><color=#F14BE0>Beach</color></b>", 40, 40, true)]
    [InlineData("Winter Wonderland", 29, 39, true)]
    [InlineData("A name that no amount of shrinking will fit", 28, 28, false)]
    public void Text_shrinks_to_fit_but_not_below_its_smallest_size(string text, float least, float most, bool fits)
    {
        var label = Write(text, 300, 50, new(40) { SmallestSize = 28 });
        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(fits, label.Fits);
    }

    [Fact]
    public void A_link_is_found_on_the_line_that_it_was_wrapped_to()
    {
        var label = Write("Please read <link=\"terms\"><u>our</u> terms</link>", 230, 100, new(40) { Align = TextAlign.Left });
        // The box is 230 wide and centred, so this point lies 15 inside its left edge. With y
        // pointing up, 25 above it is the first line and 25 below it the second, where the link
        // went.
        var start = Screen.Centre - new Vector2(100, 0);

        Assert.Null(label.LinkAt(start + new Vector2(0, 25)));
        Assert.Equal(new TextLink("terms", "our terms", 0), label.LinkAt(start - new Vector2(0, 25)));
    }

    [Theory]
    [InlineData("</color></link></b>stray ends")]
    [InlineData("<color=nonsense>1 < 2 <i>and</i> <link>")]
    [InlineData(" \n\n ")]
    [InlineData("<b></b>")]
    public void Careless_markup_is_still_painted(string text)
    {
        Write(text, 300, 200, new(40) { Outline = 3 });
        // Drawing and making both happen inside the lambda, so an exception from either one fails
        // the test.
        Assert.Null(Record.Exception(() => Painted().Make()));
    }

    [Fact]
    public void Moving_and_fading_a_label_does_not_paint_it_again()
    {
        var label = Write("02:59", 300, 50, new(40));
        var first = Painted();
        label.Box.At(13, 7);
        label.Color = label.Color.WithAlpha(.5f);
        // Same compares references: position and opacity must be applied to the finished painting
        // rather than become part of it.
        Assert.Same(first, Painted());

        label.Text = "02:58";
        Assert.NotSame(first, Painted());
    }

    [Fact]
    public void Labels_that_look_alike_share_one_painting_with_no_smaller_copies_on_the_screen()
    {
        Write("300", 120, 50, new(40));
        Write("300", 120, 50, new(40)).Box.At(0, 100);
        Write("300", 160, 50, new(40)).Box.At(0, 200);
        Write("300", 120, 50, new(40)).Color = Color.Hex("#F14BE0");
        // Four labels give three batches: the two identical neighbours share one, while the wider
        // box and the recoloured label each begin another.
        var shown = Painted(canvas);
        Assert.Equal(3, shown.Count);
        Assert.All(shown, painting => Assert.Single(painting.Levels));

        var sign = Node.Spawn("Sign").WorldCanvas("Canvas", new(300, 100), metresPerUnit: .01f);
        sign.Box("Label", 120, 50).Add(new Label { Text = "300", Style = new(40) });
        Assert.True(Assert.Single(Painted(sign)).Levels.Count > 1);
    }

    Label Write(string text, float width, float height, TextStyle style) =>
        canvas.Box("Label", width, height).Add(new Label { Text = text, Style = style });

    /// <summary>
    /// Looks at the first batch alone, which suits tests that put one label on the canvas.
    /// </summary>
    Texture Painted()
    {
        DrawList list = new();
        canvas.Require<Canvas>().Draw(list);
        return list.Batches[0].Texture!;
    }

    static List<Painting> Painted(UiNode canvas)
    {
        DrawList list = new();
        canvas.Require<Canvas>().Draw(list);
        List<Painting> paintings = [];
        // The cast throws if a batch carries some other kind of texture, so this works for
        // canvases that hold nothing but labels.
        foreach (var batch in list.Batches) paintings.Add((Painting)batch.Texture!);
        return paintings;
    }
}
