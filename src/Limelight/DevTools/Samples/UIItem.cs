namespace Orvik.AddressableUtils.Examples;

/// <summary>A row of the asset sample, which holds its icon's load for as long as it is switched on.</summary>
public sealed class UIItem : Component
{
    public required Label itemName;
    public required Image icon;

    AssetLoad<Texture>? onlyNameIconLoadHandle;

    // For a row that would load its icon by its address; no row does.
    AssetLoad<Texture>? iconLoadHandle { get; set; }

    /// <summary>Such a row shows its name alone.</summary>
    public void SetData(string name, string iconAddress) => itemName.Text = name;

    public void SetData(OnlyNameDataItem item)
    {
        itemName.Text = item.name;
        onlyNameIconLoadHandle = item.LoadIcon(sprite => icon.Sprite = sprite);
    }

    protected override void OnDisable()
    {
        Log.Info("UIItem: disabled");
        iconLoadHandle?.Release();
        onlyNameIconLoadHandle?.Release();
        (iconLoadHandle, onlyNameIconLoadHandle) = (null, null);
        Log.Info(itemName.Text);
    }
}
