namespace Limelight.DevTools.Bench;

/// <summary>Opens the mediation debugger when tapped.</summary>
public sealed class CheckMAX : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) => Outside.Get<IMediationNetwork>().ShowDebugger();
}
