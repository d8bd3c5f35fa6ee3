namespace Limelight.Platform.Ads;

/// <summary>A billboard. It keeps the picture that the scene gave it until the service has a poster for it.</summary>
public sealed class AdPlacement : Component, IPointerClick
{
    public required string id;
    public required Image face;

    IInSceneAds? filledBy;
    Attention attention;

    public void OnPointerClick(PointerEvent e) => filledBy?.Report(PlacementNews.Clicked, this);

    protected override void OnFirstFrame()
    {
        var service = Outside.Get<IInSceneAds>();
        service.Fill(this, poster => (face.Sprite, filledBy) = (poster, service));
    }

    protected override void OnFrame()
    {
        if (filledBy is not null && attention.Catches(Node, filledBy.Camera)) filledBy.Report(PlacementNews.Viewable, this);
    }
}
