namespace Limelight.Scenes.Boot;

/// <summary>Orders a picture that is slow to make, and switches it on when it has come.</summary>
public sealed class ShowWhenMade : Component
{
    public required Image picture;

    protected override void OnCreate() => Workshop.Prepare(picture);

    protected override void OnFrame() => picture.Node.Active = picture.Sprite!.IsMade;
}
