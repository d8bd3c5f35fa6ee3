/*
 * Updates tweens in the order they were added, then drops those that have ended or that a sequence
 * now plays.
 */
namespace Limelight.Engine.Tweens;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    // A tween made during the update waits for the next one.
    public void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Update();
            }
            catch (Exception error)
            {
                // Killing it gets it removed below, so it cannot throw again at each update.
                tweens[i].Kill();
                Log.Error(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning || tween.InSequence);
    }
}
