namespace Limelight.Engine.Graphics;

/// <summary>
/// One soft light that travels with the camera, as a photographer's would, so that whatever is looked at is well lit.
/// </summary>
public sealed record Lighting
{
    /// <summary>Towards the light, in the camera's space: up, to the left and behind the photographer.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new(-.45f, .55f, -.75f));

    public Color Light { get; init; } = Color.White;

    /// <summary>Shadows turn richer and rosier, never grey.</summary>
    public Color Shade { get; init; } = new(.76f, .62f, .76f);

    /// <summary>Lifts a glossy figure off its background; alpha is its strength.</summary>
    public Color Rim { get; init; } = new(1, .86f, .95f, .3f);
}
