/*
 * Keeps one bit for each layer, so Of(0, 3) gives 1 | 8 = 9.
 */
namespace Limelight.Engine.Scene;

/// <summary>A set of layers (see <see cref="Node.Layer"/>).</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask Everything = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers must lie within 0 to 31: the shift uses only the low five bits, so 32 would land
        // on layer 0.
        foreach (int layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
