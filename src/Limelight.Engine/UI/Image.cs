namespace Limelight.Engine.UI;

/// <summary>How an image shows only part of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum Fill { Horizontal, Vertical, Round }

/// <summary>A picture, or with none a plain colour. A picture that has a border is stretched only inside it.</summary>
public sealed class Image : Graphic, IUsesRecipes
{
    public Texture? Sprite { get; set; }

    /// <summary>Whether the picture keeps its proportions inside the rectangle. Such an image is blank without one.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Units of the interface to one pixel of the picture's border.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public Tween FillTo(float amount, float seconds) =>
        Tween.Of(Node, () => FillAmount, value => FillAmount = value, amount, seconds, float.Lerp);

    public void ListRecipes(ICollection<Recipe> recipes)
    {
        if (Sprite is not null) recipes.Add(Sprite);
    }

    internal override void Draw(in Pen pen)
    {
        var area = Box.Rect;
        if (KeepsAspect)
        {
            if (Sprite is null) return;
            float scale = Math.Min(area.Size.X / Sprite.Width, area.Size.Y / Sprite.Height);
            var half = new Vector2(Sprite.Width, Sprite.Height) / 2 * scale;
            area = new(area.Centre - half, area.Centre + half);
        }

        uint ink = pen.Ink(Color);
        var shown = Fill == Fill.Vertical ? new Vector2(1, FillAmount) : new(FillAmount, 1);
        var filled = area with { Max = area.Min + area.Size * shown };
        if (Fill == Fill.Round && FillAmount < 1) DrawSector(pen, area, ink);
        else if (Sprite is not null && Sprite.Border != default) DrawSliced(pen, Sprite, filled, ink);
        else pen.Quad(Sprite, filled, new(new(0, 1), new(shown.X, 1 - shown.Y)), ink);
    }

    void DrawSliced(in Pen pen, Texture sprite, Rect area, uint ink)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);
        var scale = Vector2.Min(new(BorderScale), area.Size / Vector2.Max(low + high, Vector2.One));
        var pixels = new Vector2(sprite.Width, -sprite.Height);
        var whole = Pen.WholeTexture;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [whole.Min, whole.Min + low / pixels, whole.Max - high / pixels, whole.Max];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                pen.Quad(sprite, Cell(cuts, column, row), Cell(uvs, column, row), ink);
        if (sprite.Solid is { } solid && ink >> 24 == byte.MaxValue)
            pen.Hide(new(area.Min + new Vector2(solid.Left, solid.Bottom) * scale,
                area.Max - new Vector2(solid.Right, solid.Top) * scale));

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    // A fan of eighths, so that every corner of the rectangle is a corner of a triangle.
    void DrawSector(Pen pen, Rect area, uint ink)
    {
        const float Eighth = 1 / 8f;
        for (float from = 0; from < FillAmount; from += Eighth)
            pen.List.Triangle(Sprite, At(Vector2.Zero), At(Rim(from)), At(Rim(Math.Min(from + Eighth, FillAmount))));

        FlatVertex At(Vector2 spot) =>
            pen.Vertex(area.Centre + spot * area.Size / 2, new Vector2(1 + spot.X, 1 - spot.Y) / 2, ink);

        static Vector2 Rim(float turns)
        {
            var (x, y) = float.SinCosPi(2 * turns);
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }
}
