namespace Limelight.DevTools.Bench;

/// <summary>Takes cloth through the steps of its start one at a time.</summary>
public sealed class CheckClothing : Component
{
    public required List<Cloth> clothList;

    public void Test1()
    {
        foreach (var cloth in clothList)
        {
            cloth.Initialise();
            cloth.BuildsItself = false;
        }
    }

    public void Test2() => clothList.ForEach(cloth => cloth.Build());

    /// <param name="c">A <see cref="ClothReset"/>.</param>
    public void Test3(int c) => clothList.ForEach(cloth => cloth.Reset((ClothReset)c));
}
