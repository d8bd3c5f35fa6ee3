namespace Limelight.Engine.UI.Text;

public enum TextAlign { Left, Centre, Right }

/// <summary>How a label's letters look and lie. Measures are in the units of its canvas.</summary>
public sealed record TextStyle(float Size = 36)
{
    /// <summary>The size down to which the letters shrink when the text does not fit; with none they keep their size.</summary>
    public float? SmallestSize { get; init; }

    public bool Bold { get; init; }
    public bool Wraps { get; init; } = true;
    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Whether the text starts at the top of its rectangle rather than sitting in the middle.</summary>
    public bool FromTop { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far the shadow falls below them.</summary>
    public float Shadow { get; init; }

    /// <summary>Of both outline and shadow.</summary>
    public Color EdgeColor { get; init; } = Color.Black;
}
