/*
 * Checks in what order listeners of the event bus and of a signal are called, and what changes to
 * them do. Listeners write their names in a shared diary, which starts afresh after each reading.
 */
namespace Limelight.Engine.Tests.Events;

public sealed class EventTests
{
    readonly Diary diary = new();

    [Fact]
    public void The_latest_listener_hears_first_and_listeners_may_come_and_go_during_a_post()
    {
        using var world = new TestWorld();
        Ear first = new(diary.Notes("first")), dropped = new(diary.Notes("dropped")), newcomer = new(diary.Notes("new"));
        Ear meddler = new(() =>
        {
            diary.Add("meddler");
            EventBus.StopListening(dropped);
            EventBus.Listen(newcomer);
        });
        // The one listed twice must still hear each post once.
        foreach (var ear in (Ear[])[first, first, dropped, meddler]) EventBus.Listen(ear);

        EventBus.Post(1);
        // The meddler hears first, so its changes come before the dropped one's turn, while the
        // newcomer waits for the next post.
        Assert.Equal("meddler first", diary.Read());
        EventBus.Post(2);
        // A char would convert to int, yet it must not reach listeners for int.
        EventBus.Post('x');
        Assert.Equal("new meddler first", diary.Read());
    }

    [Fact]
    public void What_a_scene_bound_is_called_first_and_outlasts_a_clearing()
    {
        var signal = new Signal();
        signal.Add(diary.Notes("code"));
        signal.Bind(diary.Notes("scene"));
        signal.Raise();
        signal.Clear();
        signal.Raise();
        Assert.Equal("scene code scene", diary.Read());
    }

    sealed class Ear(Action heard) : IListener<int>
    {
        public void OnEvent(int e) => heard();
    }
}
