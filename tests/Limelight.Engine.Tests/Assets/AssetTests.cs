/*
 * Checks when loads from World.Assets finish, what they find and how long the meshes they bring
 * are kept. Events are written to a diary in the order they happen, or counted as they are made,
 * and the world is moved on frame by frame, because loads complete during frames and not inside
 * the call.
 */
namespace Limelight.Engine.Tests.Assets;

public sealed class AssetTests
{
    readonly Diary diary = new();

    [Fact]
    public void A_completion_never_runs_inside_the_call_even_when_the_load_is_long_done()
    {
        using var world = new TestWorld();
        World.Assets.Add("silk", () => new Material { Name = "Silk" });
        var load = World.Assets.Load<Material>("silk");
        // The second round asks a load that is already done, and must still wait for a frame.
        // Reading the diary also empties it, so both rounds start from nothing.
        for (int round = 0; round < 2; round++)
        {
            load.WhenDone(done => diary.Add(done.Result!.Name));
            Assert.Equal("", diary.Read());
            world.Frames();
            Assert.Equal("Silk", diary.Read());
        }
    }

    /// <summary>
    /// One name was never added and the other belongs to a Material, so both loads of a Node fail.
    /// A load by label passes over the Material and still succeeds with the rack.
    /// </summary>
    [Fact]
    public void A_load_finds_only_what_is_of_its_kind()
    {
        using var world = new TestWorld();
        World.Assets.Add("silk", () => new Material(), label: "shop");
        World.Assets.Add("rack", () => new Node("Rack"), label: "shop");
        var (missing, mistaken) = (World.Assets.Load<Node>("wool"), World.Assets.Load<Node>("silk"));
        var labelled = World.Assets.LoadLabel<Node>("shop");
        world.Frames();
        Assert.Equal((LoadStatus.Failed, LoadStatus.Failed), (missing.Status, mistaken.Status));
        Assert.Equal("Rack", Assert.Single(labelled.Result!).Name);
    }

    [Theory]
    [InlineData(false, "done")]
    [InlineData(true, "worker done")]
    public void Recipes_are_made_by_a_worker_before_the_load_is_done_and_only_if_there_is_a_window(
        bool hasWindow, string expected)
    {
        var folder = Directory.CreateTempSubdirectory("limelight-");
        using (var data = new DataFolder(folder.FullName))
        using (var world = new World(new(data) { HasWindow = hasWindow }))
        using (var mayFinish = new ManualResetEventSlim())
        {
            int main = Environment.CurrentManagedThreadId;
            // The recipe waits at a gate, so a frame can pass while it is unfinished; a load that
            // was done too early would write its word first.
            var print = new Painting("Print", 1, 1, _ =>
            {
                mayFinish.Wait();
                diary.Add(Environment.CurrentManagedThreadId == main ? "main" : "worker");
            });
            World.Assets.Add("silk", () => new Material { Texture = print });
            var load = World.Assets.Load<Material>("silk");
            load.WhenDone(_ => diary.Add("done"));
            world.Frame(TestWorld.FrameSeconds);
            mayFinish.Set();
            while (!load.Succeeded) world.Frame(TestWorld.FrameSeconds);
            // One more frame, as the completion may come after the load has succeeded.
            world.Frame(TestWorld.FrameSeconds);
        }
        folder.Delete(recursive: true);
        Assert.Equal(expected, diary.Read());
    }

    /// <summary>
    /// Counts how often the finest level is made: once if the gown is asked for again before the
    /// old one goes, and twice if it is asked for only later.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_figure_that_takes_clothes_off_lets_their_finest_level_go_unless_she_puts_them_on_again_at_once(
        bool atOnce, int makings)
    {
        int made = 0;
        var gown = new Mesh("Gown", detail =>
        {
            // Recipes may run on worker threads, so the count has to be raised atomically.
            if (detail == Detail.Close) Interlocked.Increment(ref made);
            return new([default], [0, 0, 0], [new(Slot: 0, FirstIndex: 0, IndexCount: 3)]);
        });
        var folder = Directory.CreateTempSubdirectory("limelight-");
        using (var data = new DataFolder(folder.FullName))
        using (var world = new World(new(data) { HasWindow = true }))
        {
            World.Assets.Add("gown", () => new Node("Gown").Show(gown).Node);
            Node? worn = null;
            void PutOn() => World.Assets.Load<Node>("gown").WhenDone(done => worn = done.Result!.Copy(World.Scenes.Root));

            PutOn();
            while (worn is null) world.Frame(TestWorld.FrameSeconds);
            var old = worn;
            // The new load begins before the old gown is destroyed, and that is what must keep the
            // level. In the other case worn is cleared, so that the last loop waits for the new
            // copy.
            if (atOnce) PutOn();
            else worn = null;
            old.Destroy();
            // Gives the world time to let the level go, or to show that it does not.
            for (int frame = 0; frame < 3; frame++) world.Frame(TestWorld.FrameSeconds);
            Assert.Equal(atOnce, gown.MadeAt(Detail.Close) is not null);

            if (!atOnce) PutOn();
            while (worn is null || worn == old) world.Frame(TestWorld.FrameSeconds);
            Assert.NotNull(gown.MadeAt(Detail.Close));
        }
        folder.Delete(recursive: true);
        Assert.Equal(makings, made);
    }
}
