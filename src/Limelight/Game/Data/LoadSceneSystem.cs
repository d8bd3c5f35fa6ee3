/*
 * Covers the screen while a scene loads with its activation held back. StartLoadScene shows the
 * node and runs the Load routine, which moves the bar frame by frame, tries for an app-open ad,
 * and calls back just before the cover comes off.
 */
namespace Limelight.Game.Data;

/// <summary>The loading screen. Its bar takes a fixed time, and stands at the half-way mark while the scene comes in.</summary>
public sealed class LoadSceneSystem : Component
{
    const float SecondsBeforeLoading = 1, BarSeconds = 7, HalfWay = .5f;

    public required Image fillBar;

    public void StartLoadScene(string sceneName, Action callback)
    {
        Node.Active = World.Scenes.IsCovered = true;
        Run(Load(sceneName, callback));
    }

    static bool TryAppOpenAd()
    {
        if (Outside.Find<IMediationNetwork>() is not { IsInitialised: true }) return false;
        var controller = MySimpleAdController.Instance;
        if (!AdsManager.IsAppOpenAdReady(controller.DefaultAppOpenAdUnitId)) return false;
        controller.MyShowAppOpenAd();
        return true;
    }

    IEnumerable<Wait> Load(string sceneName, Action callback)
    {
        yield return Wait.Seconds(SecondsBeforeLoading);

        var load = World.Scenes.Load(sceneName, holdActivation: true);
        bool isTriggerAOA = false;
        for (float t = 0; t < BarSeconds;)
        {
            // Tried again each frame until an ad has been shown, then not again during this load.
            isTriggerAOA = isTriggerAOA || TryAppOpenAd();
            float progress = t / BarSeconds;
            // At 3.5 of the 7 seconds t stops growing until the scene is done. Activation is
            // allowed only in that wait, so the new scene cannot appear earlier; afterwards the
            // bar runs on from the same point.
            if (progress < HalfWay || load.IsDone)
            {
                fillBar.FillAmount = progress;
                t += Clock.Delta;
            }
            else
            {
                load.AllowActivation = true;
            }
            yield return Wait.NextFrame;
        }

        Log.Guard(callback);
        Node.Active = World.Scenes.IsCovered = false;
        StartUp.Mark(StartUp.Loaded);
    }
}
