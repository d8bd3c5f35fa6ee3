namespace Limelight.Engine.Graphics;

/// <summary>What a camera sees, live, for the interface; see <see cref="Camera.Target"/>.</summary>
public sealed class CameraTexture(string name, int width, int height) : Texture(name, width, height, isFlat: true)
{
    public override bool IsMade => true;

    public override void Make() { }
}
