namespace Limelight.Art.Doll;

/// <summary>How far each layer of clothing stands off the skin, so that any may be worn with any other.</summary>
public static class Layer
{
    public const float
        Hosiery = .002f, Underwear = .004f, Tucked = .005f, Fitted = .006f, Boots = .007f,
        Bottoms = .010f, Tops = .019f, Outer = .028f;
}
