namespace Limelight.Scenes.Places.Boutique;

/// <summary>How a shop sets out its goods: the height of each tier, from the front to the back.</summary>
/// <param name="Staggered">Whether the goods are so tall that each row must look through the gaps of the row before.</param>
sealed record Shelving(bool Staggered, params float[] Heights)
{
    /// <summary>From the wall to the front of the lowest tier.</summary>
    public const float Depth = 2;

    /// <summary>The platform under the tiers.</summary>
    public const float Kerb = .1f;

    // Keeps the ends of a row in the picture of someone who stands on the rug.
    const float Margin = .45f;

    // The buttons down the right of the screen stand over the shopper's right of the rows, which is left bare.
    const float UnderButtons = 1.2f;

    public static readonly Shelving
        Figures = new(Staggered: true, Kerb, 1.15f),
        Halves = new(Staggered: true, Kerb, 1.15f),
        Tops = new(Staggered: true, .6f, 1.6f),
        Counters = new(Staggered: false, .4f, 1.2f, 2),
        Ledges = new(Staggered: false, .85f, 1.85f);

    /// <summary>How far behind the front of their tier the goods stand.</summary>
    public float SetBack => Tread * .45f;

    float Tread => Depth / Heights.Length;

    /// <summary>How far a tier's goods are moved aside, as a share of the room that each has.</summary>
    static float StaggerOf(int tier) => tier % 2 == 0 ? .14f : -.14f;

    /// <summary>How far the front of a tier is from the wall.</summary>
    public float ReachOf(int tier) => Depth - tier * Tread;

    /// <summary>
    /// Where each of so many things stands, from the front left as the shopper sees it, and how wide it may be.
    /// </summary>
    public IEnumerable<(Vector3 Foot, float Width)> Places(int count, Func<float, float> widthAt)
    {
        for (int tier = 0; tier < Heights.Length; tier++)
        {
            int inRow = (count + tier) / Heights.Length;
            float z = ReachOf(tier) - SetBack;
            float shift = Staggered ? StaggerOf(tier) : 0, bare = UnderButtons;
            float cell = (widthAt(z) - Margin - bare) / (inRow + 2 * MathF.Abs(shift));
            for (int i = 0; i < inRow; i++)
                yield return (new(((inRow - 1) / 2f - i + shift) * cell + bare / 2, Heights[tier], z), cell);
        }
    }
}
