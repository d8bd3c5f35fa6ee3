using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments.Sewing;

/// <summary>What a part is made of: the garment's own fabric, which takes the tint, or a colour that keeps itself.</summary>
/// <param name="Depth">How much darker than the fabric it is, 0 to 1.</param>
public readonly record struct Stuff(Color? Trim = null, float Depth = 0, bool IsPlain = false)
{
    /// <summary>With the garment's print; the others are without it.</summary>
    public static readonly Stuff Fabric = default;

    public static readonly Stuff
        Plain = new(IsPlain: true),
        Shaded = Plain with { Depth = .12f },
        Deep = Plain with { Depth = .3f };

    public bool IsPrinted => Trim is null && !IsPlain;

    public static implicit operator Stuff(Color color) => new(color);

    /// <summary>What multiplies a colour in a fold.</summary>
    public static Color InFold(float shadow) => Color.Lerp(Color.White, new(.73f, .64f, .83f), shadow);
}

static class Stuffs
{
    // Deeper tones turn towards violet; by way of grey they would look soiled.
    static readonly Color Deepest = new(.22f, .04f, .36f);

    public static MeshBuilder In(this MeshBuilder mesh, Stuff stuff) =>
        stuff.Trim is { } color ? mesh.Trim(color) : mesh.Fabric().Paint(Color.Lerp(Color.White, Deepest, stuff.Depth));
}
