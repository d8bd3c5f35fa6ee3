namespace Limelight.Scenes.Boot;

/// <summary>
/// Orders a picture that is slow to make, and switches it on when it has come. It stays on: a photograph lets its model
/// go once it is taken, and is then no longer made, though its picture is.
/// </summary>
public sealed class ShowWhenMade : Component
{
    public required Image picture;

    protected override void OnCreate() => Workshop.Prepare(picture);

    protected override void OnFrame()
    {
        if (!picture.Sprite!.IsMade) return;
        picture.Node.Active = true;
        Enabled = false;
    }
}
