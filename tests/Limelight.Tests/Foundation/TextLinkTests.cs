/*
 * Moves and taps a pointer over a label with one link and compares the selections and clicks that
 * the handler reports, which both go into one diary.
 */
namespace Limelight.Tests.Foundation;

public sealed class TextLinkTests
{
    [Fact]
    public void A_link_is_selected_once_for_each_visit_to_the_label_and_only_a_link_is_clicked()
    {
        using var world = new TestWorld();
        var diary = new Diary();
        var box = World.Scenes.Root.ScreenCanvas("Form").Box("Text", 800, 400);
        box.Add(new Label { Text = "<link=\"policy\">Privacy</link>" });
        var links = box.Add(new TextLinkEventHandler());
        links.onLinkSelection.Bind((id, _, _) => diary.Add($"over:{id}"));
        links.onLinkClick.Bind((id, text, index) => diary.Add($"click:{id},{text},{index}"));

        // The box reaches 400 and 200 from its centre, so an offset of 350 and 150 is still on the
        // label but clear of the word. The zero corner is off the label.
        Vector2 link = Screen.Centre, beside = link + new Vector2(350, 150), outside = Vector2.Zero;
        // Five moves give two selections: going beside the word and back does not select it again,
        // but leaving the label does.
        foreach (var point in (Vector2[])[link, beside, link, outside, link])
        {
            World.Current.Input.Enqueue(new(PointerAction.Move, point));
            world.Frames();
        }
        Assert.Equal("over:policy over:policy", diary.Read());

        // The first tap must leave no trace, so the diary holds the second alone.
        world.Tap(beside);
        world.Tap(link);
        Assert.Equal("click:policy,Privacy,0", diary.Read());
    }
}
