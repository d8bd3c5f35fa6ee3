namespace Limelight.DevTools.Bench;

/// <summary>Says, when tapped, whether the billboards' service has started.</summary>
public sealed class CheckGadsmeInit : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) => Log.Info($"Gadsme Is Initialized = {Outside.Get<IInSceneAds>().IsInitialised}");
}
