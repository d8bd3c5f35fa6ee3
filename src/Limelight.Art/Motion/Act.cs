namespace Limelight.Art.Motion;

/// <summary>What has her hands full. The values are those of <see cref="Repertoire.Load"/>.</summary>
public enum Carrying { Nothing, Bag, HeldThing }

/// <summary>Something for a doll to be doing, as the parameters that ask for it.</summary>
public sealed record Act(string Name, string? Flag, int Variant = 0)
{
    public static readonly Act Idle = new("Idle", null), Walk = new("Walk", Repertoire.Moving),
        Sit = new("Sit", Repertoire.Sitting);

    /// <summary>In the order of the pose icons.</summary>
    public static readonly IReadOnlyList<Act> Poses = Variants(Repertoire.Posing, "HandOnHip",
        "HandsOnHips", "ArmRaised", "HipOut", "Kick");

    /// <summary>For the first, second and third place.</summary>
    public static readonly IReadOnlyList<Act> Celebrations = Variants(Repertoire.Winning, "Triumph", "Wave", "Applause");

    public static IEnumerable<Act> All => [Idle, Walk, Sit, .. Poses, .. Celebrations];

    public void AskOf(Animator animator)
    {
        foreach (var act in All)
            if (act.Flag is { } flag) animator.SetBool(flag, flag == Flag);
        animator.SetFloat(Repertoire.Place, Variant);
        animator.SetFloat(Repertoire.PoseX, Repertoire.PosePoints[Variant].X);
        animator.SetFloat(Repertoire.PoseY, Repertoire.PosePoints[Variant].Y);
    }

    static Act[] Variants(string flag, params string[] names) =>
        [.. names.Select((name, variant) => new Act(name, flag, variant))];
}
