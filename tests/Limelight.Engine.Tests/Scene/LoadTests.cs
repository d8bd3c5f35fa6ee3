/*
 * Compares the random numbers drawn around a scene load with and without a window. Draws builds a
 * world with a fixed seed, loads a scene that draws as it is built, and lists the numbers in the
 * order drawn. The two lists must match, labels and order included.
 */
namespace Limelight.Engine.Tests.Scene;

public sealed class LoadTests
{
    [Fact]
    public void A_scene_built_on_a_worker_for_a_window_leaves_the_same_to_chance_as_one_built_in_place() =>
        Assert.Equal(Draws(hasWindow: false), Draws(hasWindow: true));

    // The scene draws three numbers as it is slowly built, and whoever asked for it draws one straight after.
    static List<string> Draws(bool hasWindow)
    {
        var folder = Directory.CreateTempSubdirectory("limelight-");
        List<string> draws = [];
        // The world is disposed before its data folder, and both before the directory is deleted.
        using (var data = new DataFolder(folder.FullName))
        using (var world = new World(new(data) { Seed = 7, HasWindow = hasWindow }))
        {
            World.Scenes.Add("Next", _ =>
            {
                // The delay gives the asker time to draw while a worker is still building.
                Thread.Sleep(50);
                for (int i = 0; i < 3; i++) draws.Add($"scene {World.Random.Next(100)}");
            });
            var load = World.Scenes.Load("Next");
            draws.Add($"asker {World.Random.Next(100)}");
            for (int frames = 0; !load.IsDone; frames++)
            {
                // This bound turns a load that never finishes into a failure instead of an endless
                // loop.
                Assert.True(frames < 1000, "The scene never came in.");
                Thread.Sleep(1);
                world.Frame(TestWorld.FrameSeconds);
            }
        }
        folder.Delete(recursive: true);
        return draws;
    }
}
