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
}
