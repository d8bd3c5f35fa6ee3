/*
 * Exercises the services that the rest of the game leans on: the start of a service, work handed
 * to the main thread, notifications and asset loads. All of them act on a later frame, so each
 * test sets things up, checks that nothing has happened yet where that matters, and then steps the
 * world. The Diary collects what the callbacks report, in order, and a fresh one is made with the
 * world for each test.
 */
using Orvik.Utilities;
using Orvik.Utilities.Singleton;

namespace Limelight.Tests.Foundation;

public sealed class ServiceTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Diary diary = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_service_may_start_again_after_a_failure_but_not_after_a_success()
    {
        var service = Service.Instance;
        service.AddOnInitStartListener(diary.Notes("start"));
        service.AddOnInitSucceedListener(diary.Notes("success"));
        service.AddOnInitFailedListener(diary.Notes("failure"));
        // Finishing is reported after a failure as well as after a success; only the flag tells
        // the two apart.
        service.AddOnInitFinishedListener(() => diary.Add($"{service.GetManagerStatus()}:{service.IsInitialized()}"));

        // The first frame starts the service without a call from here, so the listeners have to be
        // added before it.
        world.Frames();
        Assert.Equal(ManagerStatus.Starting, service.GetManagerStatus());
        // A failure clears the way for a second start, which then succeeds. After that a third
        // start must throw.
        service.OnInitFailedHandler();
        service.OnInitStartHandler();
        service.OnInitSucceedHandler();

        Assert.Equal("Cant start manager multiple times", Assert.ThrowsAny<Exception>(service.OnInitStartHandler).Message);
        Assert.Equal("start failure Finished:False start success Finished:True", diary.Read());
        // The first three lines belong to the failed attempt.
        Assert.Equal(["Service is starting...", "Service init succeed", "Service was finished"], world.Lines.Skip(3).Take(3));
    }

    [Fact]
    public void Work_from_any_thread_runs_in_order_in_one_frame_whatever_some_of_it_throws()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        // A second dispatcher, which must not take over from the instance already in use; the end
        // of the test checks that.
        world.Add(new MainThreadDispatcher());
        var other = new Thread(() => dispatcher.RunOnMainThread(diary.Notes("first")));
        other.Start();
        // Waiting for the thread puts its work first in the queue; without that the expected order
        // would be a matter of chance.
        other.Join();
        dispatcher.RunOnMainThread(() => throw new InvalidOperationException("No ad"));
        // The inner work is queued while the queue is being emptied. It still runs in this frame,
        // but behind everything queued before it, so nested comes after second.
        dispatcher.RunOnMainThread(() => dispatcher.RunOnMainThread(diary.Notes("nested")));
        // An exception here ends up in the task, while the one from the plain call above is
        // reported as an error.
        var failed = dispatcher.RunOnMainThreadAsync(() => throw new InvalidOperationException());
        var done = dispatcher.RunOnMainThreadAsync(diary.Notes("second"));
        Assert.Equal("", diary.Read());

        world.Frames();
        Assert.Equal("first second nested", diary.Read());
        Assert.True(failed.IsFaulted && done.IsCompletedSuccessfully);
        Assert.Same(dispatcher, MainThreadDispatcher.Instance);
        world.ExpectError("No ad");
    }

    [Fact]
    public void A_notification_comes_later_to_those_who_observed_at_the_post_and_still_exist()
    {
        var centre = NotificationCenter.DefaultCenter;
        Observer Observe(string name)
        {
            var observer = Node.Spawn(name).Add(new Observer(diary));
            // Registered twice on purpose: the single entry expected in the diary shows that a
            // repeat does not deliver twice.
            centre.AddObserver(observer, "Shop.OnOpened");
            centre.AddObserver(observer, "Shop.OnOpened");
            return observer;
        }

        Observe("faithful");
        centre.RemoveObserver(Observe("removed"), "Shop.OnOpened");
        Observe("destroyed").Node.Destroy();
        world.Frames();
        // Who receives it is settled now and delivery comes with the next frame, so the observer
        // added below is too late for it.
        centre.PostNotification(null, "Shop.OnOpened", 7);
        Observe("late");
        Assert.Equal("", diary.Read());
        world.Frames();
        Assert.Equal("faithful:7", diary.Read());
    }

    [Fact]
    public void A_load_is_remembered_once_it_has_succeeded_and_a_failed_one_is_tried_again()
    {
        // There is no such asset yet, so this load fails. The same path must then be tried afresh
        // and not answered with the remembered failure.
        var failed = AssetLoadService<Material>.LoadAssetAsync("silk");
        world.Frames();
        world.ExpectError("Load Failed: silk");

        World.Assets.Add("silk", () => new Material());
        var load = AssetLoadService<Material>.LoadAssetAsync("silk");
        world.Frames();
        // The failed load keeps its result, so the second attempt is an object of its own, and it
        // is the one handed out again.
        Assert.Equal((false, true), (failed.Succeeded, load.Succeeded));
        Assert.Same(load, AssetLoadService<Material>.LoadAssetAsync("silk"));
    }

    sealed class Service : SingletonServiceManager<Service>;

    sealed class Observer(Diary diary) : Component
    {
        /// <summary>
        /// Found by name, from the part of the notification's name after the dot. Nothing calls it
        /// directly, so renaming it would stop the delivery.
        /// </summary>
        public void OnOpened(Notification notification) => diary.Add($"{Node.Name}:{notification.data}");
    }
}
