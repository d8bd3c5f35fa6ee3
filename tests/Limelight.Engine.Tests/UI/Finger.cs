/*
 * Feeds pointer actions to the current world, running a frame after each.
 */
namespace Limelight.Engine.Tests.UI;

static class Finger
{
    public static void Do(this TestWorld world, PointerAction action, Vector2 at, float notches = 0)
    {
        World.Current.Input.Enqueue(new(action, at, notches));
        world.Frames();
    }

    public static void Drag(this TestWorld world, Vector2 from, Vector2 by, int frames = 10)
    {
        world.Do(PointerAction.Down, from);
        // Moves are evenly spaced and the last lands where the finger lifts, so a drag takes two
        // frames more than asked.
        for (int i = 1; i <= frames; i++) world.Do(PointerAction.Move, from + by * i / frames);
        world.Do(PointerAction.Up, from + by);
    }
}
