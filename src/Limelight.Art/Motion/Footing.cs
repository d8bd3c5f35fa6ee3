namespace Limelight.Art.Motion;

/// <summary>Where a foot is, told as for her right one: X is outwards.</summary>
/// <param name="At">The point of the floor under its ankle while it is flat; Y lifts it.</param>
/// <param name="TurnOut">Degrees by which the toes point outwards.</param>
/// <param name="Tiptoe">Degrees by which the heel is raised about the ball; below 0, the toes about the heel.</param>
/// <param name="KneeIn">Degrees by which the knee points further in than the toes.</param>
readonly record struct Footing(Vector3 At, float TurnOut = 0, float Tiptoe = 0, float KneeIn = 0)
{
    public Footing(float outwards, float ahead, float turnOut = 0, float tiptoe = 0, float kneeIn = 0)
        : this(new Vector3(outwards, 0, ahead), turnOut, tiptoe, kneeIn) { }

    public Footing Lifted(float height) => this with { At = At + Vector3.UnitY * height };

    public Footing Towards(Footing other, float share) => new(
        Vector3.Lerp(At, other.At, share), float.Lerp(TurnOut, other.TurnOut, share),
        float.Lerp(Tiptoe, other.Tiptoe, share), float.Lerp(KneeIn, other.KneeIn, share));
}
