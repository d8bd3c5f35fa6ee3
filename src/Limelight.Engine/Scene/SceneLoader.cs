namespace Limelight.Engine.Scene;

/// <summary>The scenes that the game has, by name, and the one that is on.</summary>
public sealed class SceneLoader
{
    [ThreadStatic] static bool isBuilding;

    readonly Dictionary<string, Action<Node>> builders = [];
    readonly Node world;
    SceneLoad? pending;

    internal SceneLoader(Node world)
    {
        this.world = world;
        Root = world.Attach(new Node("") { IsRoot = true });
    }

    /// <summary>The root of the current scene, which bears its name.</summary>
    public Node Root { get; private set; }

    /// <summary>A scene that is made and waits to come in, if there is one; what it will draw can be tried already.</summary>
    public Node? Waiting => pending is { Preparation.IsCompletedSuccessfully: true } load ? load.Scene : null;

    public IReadOnlyCollection<string> Names => builders.Keys;

    /// <summary>Whether a loading screen hides the scene, so that work which would hold up a frame can be done unseen.</summary>
    public bool IsCovered { get; set; }

    /// <param name="build">Fills the scene's root. No callback runs until it has returned.</param>
    public void Add(string name, Action<Node> build) => builders.Add(name, build);

    /// <summary>Replaces the current scene here and now: for a host or a test, between frames.</summary>
    public void Open(string name) => Activate(Build(name));

    /// <summary>Builds a scene, makes its recipes in the background, and then replaces the current scene with it.</summary>
    public SceneLoad Load(string name, bool holdActivation = false)
    {
        // In a window it is built on a worker while the frames go on, unless the game is to stand still meanwhile. What it
        // leaves to chance it draws from the world's generator all the same, before anybody else may, so that the same seed
        // gives the same scene as without a window.
        var building = World.HasWindow && !World.WaitsForRecipes ? Task.Run(() => BuildAside(name)) : Task.FromResult(Made(name));
        return pending = new(building) { AllowActivation = !holdActivation };
    }

    internal void Keep(Node node)
    {
        if (node.Parent == world) return;
        world.Attach(node).MoveBefore(Root);
    }

    /// <summary>Holds up any thread but the builder's while a scene is being built, which draws by chance first.</summary>
    internal void AwaitChance()
    {
        if (isBuilding || pending?.Building is not { IsCompleted: false } building) return;
#pragma warning disable RS0030 // rarely anything draws while the loading screen is up, and then the same seed gives the same game
        ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
#pragma warning restore RS0030
    }

    internal void Update()
    {
        if (pending is not { Preparation.IsCompleted: true } load) return;
        if (load.Building.IsFaulted)
        {
            pending = null;
            Log.Error(load.Building.Exception!.InnerException!, "Building a scene");
            return;
        }

        // Making the recipes has left a heap of garbage, and a steady frame allocates too little ever to have it cleared. It
        // is cleared in a frame of its own as soon as they are made: the frame the scene comes in and the next are the
        // loading screen's longest, and either with the collection on top would go over the longest frame that the clock
        // counts; and a loading screen that waits for the scene stands still from the frame it lets it in.
        if (World.HasWindow && !load.IsCleared)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            load.IsCleared = true;
            return;
        }
        if (!load.AllowActivation) return;

        pending = null;
        Activate(load.Scene);
        load.IsDone = true;
        StartUp.Mark(StartUp.SceneIn);
    }

    Node BuildAside(string name)
    {
        isBuilding = true;
        try
        {
            return Made(name);
        }
        finally
        {
            isBuilding = false;
        }
    }

    Node Made(string name)
    {
        var scene = Build(name);
        StartUp.Mark(StartUp.SceneMade);
        return scene;
    }

    Node Build(string name)
    {
        var scene = new Node(name) { IsRoot = true };
        builders[name](scene);
        return scene;
    }

    void Activate(Node scene)
    {
        Root.DestroyNow();
        Root = scene;
        world.Attach(scene);
    }
}
