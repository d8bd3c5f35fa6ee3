using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>What an arm does, as directions in the space of her chest and told as for her right one: X is outwards.</summary>
/// <param name="Back">The way that the back of the hand faces.</param>
/// <param name="Curl">Degrees by which the fingers close.</param>
/// <param name="OnHip">How far, 0 to 1, the hand has gone to rest on the hip, wherever that has swayed to.</param>
readonly record struct Arm(Vector3 Upper, Vector3 Lower, Vector3 Fingers, Vector3 Back, float Curl = 18, float OnHip = 0)
{
    const float Grip = 85;

    public static readonly Arm
        Akimbo = new(new(1, -.6f, -.4f), new(-.8f, -.5f, .3f), new(-.42f, -.5f, .75f), new(.8f, .55f, .1f), Curl: 32, OnHip: 1),
        Raised = new(new(.55f, .85f, .05f), new(.12f, 1, .05f), new(.6f, .8f, 0), new(-.6f, .5f, -.6f), Curl: 10),
        Cheering = new(new(.75f, .7f, .12f), new(.45f, 1, .15f), new(.55f, 1, 0), new(0, 0, -1), Curl: 4),
        Spread = new(new(1, -.15f, 0), new(1, .3f, .15f), new(1, .05f, .1f), new(0, 1, -.5f), Curl: 8),
        BehindHead = new(new(.85f, .6f, .12f), new(-.55f, .8f, -.25f), new(-.75f, .45f, -.45f), new(.7f, .6f, -.1f), Curl: 25),
        WithBag = new(new(.42f, -1, -.1f), new(.75f, .12f, .6f), new(.85f, -.05f, .45f), new(.45f, 0, -.85f), Grip),
        Holding = new(new(.36f, -1, 0), new(.5f, .22f, .85f), new(.4f, -.05f, .9f), new(.9f, -.2f, -.4f), Grip),
        Brandishing = new(new(1, -.1f, .2f), new(.6f, .75f, .35f), new(.85f, .1f, .4f), new(.45f, -.1f, -.85f), Grip);

    /// <summary>Loose at her side, with the wrist turned out as a doll's is. All three are in degrees.</summary>
    public static Arm Hanging(float outwards = 17, float forwards = 0, float bend = 14) => new(
        Swung(outwards, forwards - 5), Swung(outwards + 5, forwards - 5 + bend), Swung(outwards + 24, forwards + bend * .7f),
        new(1, .5f, .35f));

    /// <summary>With the wrist at a point of her rest space, and the elbow as far as it goes in a direction.</summary>
    public static Arm Reaching(Vector3 wrist, Vector3 elbow, Vector3 fingers, Vector3 back, float curl = 12)
    {
        var shoulder = Bone.UpperArmR.Rest();
        var joint = Puppet.Bend(shoulder, wrist, Measures.Elbow, Measures.Wrist - Measures.Elbow, elbow);
        return new((joint - shoulder).Unit(), (wrist - joint).Unit(), fingers, back, curl);
    }

    public Arm Towards(Arm other, float share)
    {
        Vector3 Between(Vector3 from, Vector3 to) => Vector3.Lerp(from.Unit(), to.Unit(), share);
        return new(Between(Upper, other.Upper), Between(Lower, other.Lower), Between(Fingers, other.Fingers),
            Between(Back, other.Back), float.Lerp(Curl, other.Curl, share), float.Lerp(OnHip, other.OnHip, share));
    }

    static Vector3 Swung(float outwards, float forwards) => Vector3.Transform(-Vector3.UnitY, Rotations.Euler(-forwards, 0, outwards));
}
