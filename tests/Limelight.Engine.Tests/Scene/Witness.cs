/*
 * Turns component callbacks into diary entries such as "a.create", so that tests can compare the
 * order of a whole run as one text.
 */
namespace Limelight.Engine.Tests.Scene;

/// <summary>Writes down every callback that it gets, after its node's name.</summary>
sealed class Witness(Diary diary) : Component
{
    /// <summary>
    /// Runs after the frame has been noted, so the entry is there even when this throws or switches
    /// nodes off.
    /// </summary>
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string what) => diary.Add($"{Node.Name}.{what}");
}
