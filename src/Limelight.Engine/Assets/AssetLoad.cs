using System.Diagnostics.CodeAnalysis;

namespace Limelight.Engine.Assets;

public enum LoadStatus { None, Succeeded, Failed }

/// <summary>The handle of one load.</summary>
public sealed class AssetLoad<T> where T : class
{
    readonly AssetLibrary library;
    readonly Task preparation;
    T? asset;
    bool isReleased;

    internal AssetLoad(AssetLibrary library, T? asset, Task preparation)
    {
        (this.library, this.asset, this.preparation) = (library, asset, preparation);
        WhenDone(_ => Status = asset is null ? LoadStatus.Failed : LoadStatus.Succeeded);
    }

    public LoadStatus Status { get; private set; }

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => Status == LoadStatus.Succeeded;

    public T? Result => Succeeded ? asset : null;

    /// <summary>The action always runs later, on the main thread, even when the load has long been done.</summary>
    public void WhenDone(Action<AssetLoad<T>> action) => library.Deliver(preparation, () =>
    {
        if (!isReleased) action(this);
    });

    /// <summary>Lets go of the asset. What was still to be done when it arrived is dropped.</summary>
    public void Release()
    {
        isReleased = true;
        asset = null;
        Status = LoadStatus.None;
    }
}
