namespace Limelight.Art.Garments.Sewing;

/// <summary>A place on a garment as it is seen from the front: so far to her right, and so high.</summary>
public readonly record struct Spot(float X, float Y, bool IsBehind = false)
{
    public Spot Opposite => this with { X = -X };

    /// <summary>On her middle.</summary>
    public static implicit operator Spot(float height) => new(0, height);

    public static implicit operator Spot((float X, float Y) place) => new(place.X, place.Y);

    public static Spot Behind(float height, float x = 0) => new(x, height, true);

    public Spot Towards(Spot other, float t) => new(float.Lerp(X, other.X, t), float.Lerp(Y, other.Y, t), IsBehind);
}
