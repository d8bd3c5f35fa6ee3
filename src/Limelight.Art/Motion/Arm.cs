using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>What an arm does, as directions in the space of her chest and told as for her right one: X is outwards.</summary>
/// <param name="Back">The way that the back of the hand faces.</param>
/// <param name="Curl">Degrees by which the fingers close.</param>
/// <param name="OnHip">How far, 0 to 1, the hand has gone to rest on the hip, wherever that has swayed to.</param>
/// <param name="Lift">How much higher, in metres, a hand on the hip rests there, as on a full skirt, or one in her lap, on
/// what she wears there.</param>
/// <param name="InLap">Whether the hand rests in her lap as she sits, on whatever she wears there.</param>
/// <param name="Out">How much further out, in metres, a hand on the hip rests there, on what she wears there.</param>
readonly record struct Arm(
    Vector3 Upper, Vector3 Lower, Vector3 Fingers, Vector3 Back, float Curl = 18, float OnHip = 0, float Lift = 0,
    bool InLap = false, float Out = 0)
{
    /// <summary>Degrees from her side at which an arm hangs by slim clothes, and by the fullest skirt.</summary>
    public const float Close = 10, Wide = 40;

    const float Grip = 85;

    /// <summary>How much higher, in metres, a hand rests on her hip over a full skirt, where it has not begun to flare.</summary>
    const float OverSkirt = .03f;

    public static readonly Arm
        Akimbo = new(new(1, -.6f, -.6f), new(-.8f, -.5f, .3f), new(-.42f, -.5f, .75f), new(.8f, .55f, .1f), Curl: 32, OnHip: 1),
        Raised = new(new(.75f, .72f, .05f), new(.34f, 1, .05f), new(.6f, .8f, 0), new(-.6f, .5f, -.6f), Curl: 10),
        Cheering = new(new(.75f, .7f, .12f), new(.45f, 1, .15f), new(.55f, 1, 0), new(0, 0, -1), Curl: 4),
        Spread = new(new(1, -.6f, 0), new(.8f, .75f, .3f), new(1, .35f, .1f), new(.2f, -1, -.5f), Curl: 8),
        BehindHead = new(new(1, .5f, .15f), new(-.8f, .45f, -.42f), new(-.8f, .3f, -.5f), new(.5f, .1f, -.8f), Curl: 25),
        WithBag = new(new(.2f, -1, -.08f), new(.46f, .45f, .76f), new(.72f, .05f, .68f), new(.68f, 0, -.72f), Grip),
        Holding = new(new(.24f, -1, 0), new(.26f, .25f, .93f), new(.2f, -.03f, 1), new(1, -.1f, -.2f), Grip),
        Brandishing = new(new(.85f, -.35f, .35f), new(.25f, .8f, .55f), new(.55f, .2f, .8f), new(.8f, -.1f, -.55f), Grip);

    /// <summary>How far, 0 to 1, it hangs down free.</summary>
    public float Hangs => (1 - OnHip) * Spline.Smooth(-.3f, -.55f, Lower.Unit().Y);

    /// <summary>Loose at her side, with the wrist turned out as a doll's is. All three are in degrees.</summary>
    public static Arm Hanging(float outwards = Close + 2, float forwards = 0, float bend = 14) => new(
        Swung(outwards, forwards - 5), Swung(outwards + 4, forwards - 5 + bend), Swung(outwards + 22, forwards + bend * .7f),
        new(1, .5f, .35f));

    /// <summary>With the wrist at a point of her rest space, and the elbow as far as it goes in a direction.</summary>
    public static Arm Reaching(Vector3 wrist, Vector3 elbow, Vector3 fingers, Vector3 back, float curl = 12, bool inLap = false)
    {
        var shoulder = Bone.UpperArmR.Rest();
        var joint = Puppet.Bend(shoulder, wrist, Measures.Elbow, Measures.Wrist - Measures.Elbow, elbow);
        return new((joint - shoulder).Unit(), (wrist - joint).Unit(), fingers, back, curl, InLap: inLap);
    }

    /// <summary>
    /// One that hangs is swung out to <see cref="Wide"/>; one that is out already has less far to go. A hand on the hip
    /// rests higher, where the skirt has not yet begun to stand out.
    /// </summary>
    public Arm OverFullSkirt()
    {
        float outBy = 180 * float.Atan2Pi(Upper.X, -Upper.Y);
        var swing = Rotations.Euler(0, 0, Hangs * (Wide - Close) * Spline.Ramp(Wide + 25, Wide - 15, outBy));
        Vector3 Turned(Vector3 way) => Vector3.Transform(way, swing);
        return new(Turned(Upper), Turned(Lower), Turned(Fingers), Turned(Back), Curl, OnHip, InLap ? Lift : OnHip * OverSkirt,
            InLap, Out);
    }

    public Arm Towards(Arm other, float share)
    {
        Vector3 Between(Vector3 from, Vector3 to) => Vector3.Lerp(from.Unit(), to.Unit(), share);
        return new(Between(Upper, other.Upper), Between(Lower, other.Lower), Between(Fingers, other.Fingers),
            Between(Back, other.Back), float.Lerp(Curl, other.Curl, share), float.Lerp(OnHip, other.OnHip, share),
            float.Lerp(Lift, other.Lift, share), share < .5f ? InLap : other.InLap,
            float.Lerp(Out, other.Out, share));
    }

    static Vector3 Swung(float outwards, float forwards) =>
        Vector3.Transform(-Vector3.UnitY, Rotations.Euler(-forwards, 0, outwards));
}
