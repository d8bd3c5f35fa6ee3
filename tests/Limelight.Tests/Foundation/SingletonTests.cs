/*
 * Compares two kinds of singleton: Singleton, which is only looked up among active nodes, and
 * SingletonComponent, which is also found while inactive and made on demand. The nested Manager
 * and Service stand for one kind each. Opening the scene named Empty clears away what the former
 * scene held, which shows what survives and what is made anew.
 */
using Orvik.Utilities.Singleton;

namespace Limelight.Tests.Foundation;

public sealed class SingletonTests : IDisposable
{
    readonly TestWorld world = new();

    public SingletonTests() => World.Scenes.Add("Empty", _ => { });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_manager_is_never_made_nor_found_while_inactive_but_a_service_is_both()
    {
        var hidden = Node.Spawn("Hidden");
        hidden.Active = false;
        hidden.Add(new Manager());
        var service = hidden.Add(new Service());
        Assert.Null(Manager.Instance);
        Assert.Same(service, Service.Instance);

        World.Scenes.Open("Empty");
        // The hidden service went with its scene, so asking again makes a new one on a node named
        // after its type.
        Assert.Equal(nameof(Service), Service.Instance.Node.Name);
        Assert.Same(Service.Instance, World.Find<Service>());
    }

    [Fact]
    public void A_duplicate_removes_itself_and_leaves_the_first()
    {
        var (manager, service) = (world.Add(new Manager()), world.Add(new Service()));
        Component[] duplicates = [world.Add(new Manager()), world.Add(new Service())];
        world.Frames();
        // The whole node of a duplicate goes, not just the component.
        Assert.All(duplicates, duplicate => Assert.False(duplicate.Node.Exists()));
        Assert.Equal((manager, service), (Manager.Instance, Service.Instance));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_looked_up_before_its_own_creation_stays_and_outlives_its_scene_if_marked(bool marked)
    {
        var manager = world.Build(scene =>
        {
            // Must be added before the manager: its OnCreate then asks for the instance before the
            // manager's own creation has run.
            scene.Add(new EarlyBird());
            return scene.Child("Manager").Add(new Manager { dontDestroyOnload = marked });
        });
        world.Frames();
        Assert.True(manager.Exists());

        World.Scenes.Open("Empty");
        // Unmarked, the manager goes with its scene and none is made in its place, hence null.
        Assert.Same(marked ? manager : null, Manager.Instance);
    }

    sealed class Manager : Singleton<Manager>;

    sealed class Service : SingletonComponent<Service>;

    sealed class EarlyBird : Component
    {
        protected override void OnCreate() => Assert.NotNull(Manager.Instance);
    }
}
