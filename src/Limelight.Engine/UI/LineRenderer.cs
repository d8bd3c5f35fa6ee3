namespace Limelight.Engine.UI;

/// <summary>
/// A straight band from one point to another, lying flat: the world canvas that it is on, stretched along the way with its
/// top towards the far end. It shows nothing until it is given its two points.
/// </summary>
public sealed class LineRenderer : Component
{
    /// <summary>Across the band, in metres.</summary>
    public float width = .1f;

    public void SetPositions(Vector3 from, Vector3 to)
    {
        var (band, way) = ((UiNode)Node, to - from);
        float metresPerUnit = band.Scale, length = way.Length();
        band.Size = new(width / metresPerUnit, length / metresPerUnit);
        band.Position = (from + to) / 2;
        if (length > 0) band.Rotation = Rotations.Euler(90, 90 - float.RadiansToDegrees(MathF.Atan2(way.Z, way.X)), 0);
        band.Active = true;
    }

    public void Clear() => Node.Active = false;
}
