using System.Collections.Concurrent;

namespace Limelight.Engine.Assets;

/// <summary>Makes recipes on worker threads, so that no frame has to.</summary>
public static class Workshop
{
    /// <summary>
    /// What a recipe holds while it is made outlives the young generation while many are made at once, and only a full
    /// collection clears it. So now and then one runs beside the work.
    /// </summary>
    const int RecipesBetweenCollections = 48;

    static int made;

    // What has been handed to workers and is not yet done.
    static readonly ConcurrentDictionary<Task, byte> working = new();

    static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    /// <summary>Makes what a recipe, a material or a whole tree of nodes needs. Without a window nothing is needed.</summary>
    public static Task Prepare(object asset)
    {
        if (!World.HasWindow) return Task.CompletedTask;

        HashSet<Recipe> recipes = [];
        if (asset is Recipe recipe) recipes.Add(recipe);
        foreach (var user in asset switch { Node node => node.GetAll<IUsesRecipes>(), IUsesRecipes one => [one], _ => [] })
            user.ListRecipes(recipes);

        recipes.RemoveWhere(each => each.IsMade);
        if (recipes.Count == 0) return Task.CompletedTask;

        var order = Task.Run(() => Parallel.ForEach(recipes, Workers, each =>
        {
            Log.Guard(each.Make);
            if (Interlocked.Increment(ref made) % RecipesBetweenCollections == 0)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }));
#pragma warning disable RS0030 // a photographed run stands still, by request
        if (World.WaitsForRecipes) order.Wait();
#pragma warning restore RS0030
        return order;
    }

    /// <summary>
    /// Works something out on a worker thread, so that no frame has to. A photographed run stands still until it is done,
    /// as it does for recipes.
    /// </summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var order = Task.Run(work);
        working.TryAdd(order, 0);
        _ = order.ContinueWith(done => working.TryRemove(done, out _), TaskScheduler.Default);
#pragma warning disable RS0030 // a photographed run stands still, by request
        if (World.WaitsForRecipes) order.Wait();
#pragma warning restore RS0030
        return order;
    }

    /// <summary>Waits until all that <see cref="Run"/> has handed to workers so far is done: for those who stand still.</summary>
    public static void Finish()
    {
#pragma warning disable RS0030 // by request
        Task.WaitAll([.. working.Keys]);
#pragma warning restore RS0030
    }
}
