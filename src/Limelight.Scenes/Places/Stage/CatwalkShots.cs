namespace Limelight.Scenes.Places.Stage;

/// <summary>
/// How one walk is filmed. A shot never turns, so each is a dolly that keeps pace with the walker; places are measured from
/// the start of the runway, down which she walks a metre a second.
/// </summary>
static class CatwalkShots
{
    public const float FieldOfView = 40;

    const float End = Stage.WalkLength;

    /// <summary>The whole house, from a crane that comes down towards her.</summary>
    public static readonly Shot Opening = new(2.4f, From: new(0, 2.7f, 13), Subject: new(0, 1.7f, 0), To: new(0, 1.7f, 8));

    public static readonly IReadOnlyList<Shot> All =
    [
        Opening,
        // From her shoes to her face.
        Tracking(2.4f, until: 6, ahead: new(-.55f, .2f, 2.1f), height: .45f, rise: .88f),
        // All of her, against the audience.
        Tracking(6, until: 8.4f, ahead: new(1.7f, .15f, 2.7f), height: .92f),
        // Close.
        Tracking(8.4f, until: 10.4f, ahead: new(-.3f, .12f, 1.45f), height: 1.38f),
        // Her poses, above the vote.
        new(6, From: new(0, 1.25f, End + 4.4f), Subject: new(0, .6f, End), To: new(0, 1.31f, End + 3.95f)),
        // Her back, as she leaves.
        new(2.4f, From: new(-3.2f, 1.5f, End + 1), Subject: new(0, .95f, End), To: new(-1.2f, 1.5f, End + 1)),
        // The audience, while she slips through the door and the next girl takes her place.
        new(.6f, From: new(.7f, 1.2f, 9), Subject: new(-2.5f, .9f, 6), To: new(.7f, 1.2f, 8.85f)),
    ];

    static Shot Tracking(float from, float until, Vector3 ahead, float height, float rise = 0)
    {
        Vector3 subject = new(0, height, from);
        return new(until - from, subject + ahead, subject, subject + ahead + new Vector3(0, rise, until - from));
    }

    /// <param name="Subject">What is in the middle of the picture as the shot begins.</param>
    public sealed record Shot(float Seconds, Vector3 From, Vector3 Subject, Vector3 To);
}
