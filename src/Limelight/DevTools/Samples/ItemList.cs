namespace Orvik.AddressableUtils.Examples;

/// <summary>What the asset sample lists.</summary>
public sealed class ItemList : SingletonSettingsAsset<ItemList>
{
    public List<DataItem> itemList = [];
    public List<OnlyNameDataItem> onlyNameItemList = [];
    public List<string> itemList2 = [];

    public override string FileName() => "ItemList.json";

    /// <summary>The lists are filled where the asset is made.</summary>
    public void LoadData() { }
}

/// <param name="icon">The address of its picture.</param>
/// <param name="item">The address of its model.</param>
public sealed record DataItem(string name, string icon, string item = "");

/// <summary>An item whose picture is found by its name. The name makes an address in the asset library, never a path.</summary>
public sealed record OnlyNameDataItem(string name)
{
    /// <param name="completed">Is given nothing when the load has failed.</param>
    public AssetLoad<Texture> LoadIcon(Action<Texture?> completed)
    {
        var load = World.Assets.Load<Texture>($"Items/{name}.png");
        load.WhenDone(done => completed(done.Result));
        return load;
    }
}
