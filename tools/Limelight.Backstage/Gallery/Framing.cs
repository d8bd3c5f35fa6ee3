using Limelight.Art.Doll;

namespace Limelight.Backstage.Gallery;

/// <summary>The part of a doll that a picture shows: between two heights, and at least so wide.</summary>
readonly record struct Framing(float Bottom, float Top, float Width = 0)
{
    const float Margin = .07f, Smallest = .45f;

    public static readonly Framing
        Whole = new(-.08f, 1.98f), Face = new(1.35f, 1.73f), Chest = new(1, 1.42f), Arms = new(.35f, 1.8f, Width: 1);

    public static Framing Of(ItemRow row)
    {
        // Whatever her arms carry ends up far from where it is at rest.
        if (row.Type is ItemType.Bracelet) return new(.62f, 1.3f, Width: .65f);
        if (row.Type is ItemType.Wallet or ItemType.Purse or ItemType.Handhold) return Arms;

        var bounds = row.Model!.Bounds;
        float width = 2 * (MathF.Max(bounds.Max.X, -bounds.Min.X) + Margin);
        float reach = MathF.Max(Smallest, bounds.Size.Y + 2 * Margin) / 2, bottom = bounds.Centre.Y - reach;
        return row.Type switch
        {
            ItemType.Shoes => new(-Margin, bounds.Max.Y + 3 * Margin, Width: .55f),
            ItemType.Shirt => new(Measures.Crotch - Margin, Measures.Chin + Margin, Width: .6f),
            ItemType.Hat or ItemType.Band or ItemType.Bow => new(Measures.Shoulder, bounds.Max.Y + Margin, width),
            ItemType.Hair => new(MathF.Min(bounds.Min.Y - Margin, Measures.Bust), Measures.Crown + 2 * Margin, width),
            _ => new(bottom, bottom + 2 * reach, width),
        };
    }
}
