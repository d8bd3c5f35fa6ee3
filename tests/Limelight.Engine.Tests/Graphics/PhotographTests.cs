/*
 * Follows a photograph from making to postponing, handing over and forgetting, and checks what it
 * builds and lets go on the way. Meshes from Counted note their name in the diary whenever a level
 * is made, so a name that comes twice means that the level had been let go.
 */
namespace Limelight.Engine.Tests.Graphics;

public sealed class PhotographTests
{
    readonly Diary diary = new();

    [Fact]
    public void One_put_off_lets_go_of_what_its_set_alone_made_and_keeps_what_the_world_shows()
    {
        using var world = new TestWorld();
        var (worn, unworn) = (Counted("Worn"), Counted("Unworn"));
        Node.Spawn("Girl").Show(worn);
        world.Frames();
        var photograph = new Photograph("Icon", 8, 8, () =>
        {
            var set = new Node("Set");
            set.Child("Hat").Show(worn);
            set.Child("Bag").Show(unworn);
            return set;
        });
        photograph.Make();

        photograph.Postpone();
        _ = (worn[Detail.Close], unworn[Detail.Close]);

        // The last reading made Unworn a second time but found Worn still held, since the girl in
        // the world shows it.
        Assert.Equal("Worn Unworn Unworn", diary.Read());
        Assert.False(photograph.IsMade);
    }

    [Fact]
    public void One_whose_picture_is_held_builds_nothing_when_ordered_again_until_the_picture_is_let_go()
    {
        using var world = new TestWorld();
        var hat = Counted("Hat");
        var photograph = new Photograph("Icon", 8, 8, () =>
        {
            diary.Add("Set");
            var set = new Node("Set");
            set.Child("Hat").Show(hat);
            return set;
        });
        photograph.Make();

        photograph.HandOver();
        Assert.True(photograph.IsMade);
        photograph.Make();
        Assert.False(photograph.IsSetUp);

        photograph.Forget();
        Assert.False(photograph.IsMade);
        photograph.Make();
        Assert.True(photograph.IsSetUp);
        // The second Make added nothing because the picture was held; the third built the set
        // again, but had no need to make the hat anew.
        Assert.Equal("Set Hat Set", diary.Read());
    }

    Mesh Counted(string name) => new(name, _ =>
    {
        diary.Add(name);
        return new([default], [0, 0, 0], [new(Slot: 0, FirstIndex: 0, IndexCount: 3)]);
    });
}
