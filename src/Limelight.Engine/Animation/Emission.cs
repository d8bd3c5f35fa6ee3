namespace Limelight.Engine.Animation;

/// <summary>
/// What a particle system gives off. Places and speeds are in the upright space of its node; a pair is a range.
/// </summary>
public sealed record Emission
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second. A stream starts by itself and runs until it is stopped.</summary>
    public float Rate { get; init; }

    public (float From, float To) Life { get; init; } = (.8f, 1.2f);
    public (float From, float To) Size { get; init; } = (.05f, .1f);

    /// <summary>They are born on a ring round the node's vertical, this far out and this high.</summary>
    public (float From, float To) Radius { get; init; }
    public (float From, float To) Height { get; init; }

    public (float From, float To) Outwards { get; init; }
    public (float From, float To) Upwards { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the node's vertical.</summary>
    public float Orbit { get; init; }

    /// <summary>How far they wander from their path.</summary>
    public float Wander { get; init; }

    /// <summary>The most they are born tilted, and the most they turn in a second, in degrees.</summary>
    public float Tilt { get; init; }
    public float Spin { get; init; }

    /// <summary>How many times a second they narrow and widen, like wings or tumbling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>How many times a second they shrink and swell.</summary>
    public float Twinkle { get; init; }

    /// <summary>How many times its first size one has grown to when it dies.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share, 0 to 1, of the node's movement that they keep up with.</summary>
    public float Cling { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    internal int Capacity => 2 * Burst + (int)MathF.Ceiling(Rate * Life.To) + 1;
}
