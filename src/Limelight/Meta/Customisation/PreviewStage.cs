namespace Limelight.Meta.Customisation;

/// <summary>
/// Where the customisation and achievement screens film their model. Its node holds her and the camera, and is switched
/// on only while one of them is open.
/// </summary>
public sealed class PreviewStage : Component
{
    const float OpeningView = 179, PortraitView = 50, ZoomSeconds = .2f, PoseSeconds = 2;

    public required PreviewModel model;
    public required Camera previewCamera;

    Tween? randomPoseTween;

    /// <summary>Zooms in on the model.</summary>
    /// <param name="narrowestView">The field of view, in degrees, that a screen tends to as it gets wider.</param>
    public void Show(float narrowestView, bool withEffect)
    {
        float ratio = (float)Screen.Height / Screen.Width;
        float view = float.Lerp(narrowestView, PortraitView, Math.Clamp(ratio, 0, 1));
        Log.Info($"{ratio}");
        previewCamera.FieldOfView = OpeningView;
        Tween.Over(Node, ZoomSeconds, t => previewCamera.FieldOfView = float.Lerp(OpeningView, view, t));
        Node.Active = true;
        model.StartUp();
        model.EffectActive(withEffect);
    }

    public void Hide()
    {
        randomPoseTween?.Kill();
        Node.Active = false;
    }

    public void NextPose()
    {
        model.NextPose();
        model.Pose();
    }

    /// <summary>A new pose every two seconds, until she is hidden or told to walk.</summary>
    public void StartPoses()
    {
        randomPoseTween?.Kill();
        if (!Node.Active) return;
        randomPoseTween = Tween.After(PoseSeconds, () =>
        {
            NextPose();
            StartPoses();
        }, Node);
    }

    public void WalkOnTheSpot()
    {
        randomPoseTween?.Kill();
        model.MoveAnim();
    }
}
