/*
 * Models her trunk and legs as tapered capsules in rest space, and hangs each as a cloth collider
 * on the node of its bone, with which it then moves.
 */
using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Motion;

/// <summary>A part of her dressed body, in her rest space, that hair and bags stay out of.</summary>
public sealed record Capsule(Bone Bone, Vector3 From, float FromRadius, Vector3 To, float ToRadius)
{
    public static readonly IReadOnlyList<Capsule> OfBody =
    [
        new(Bone.Chest, new(0, Breastbone, 0), .105f, new(0, Ribs, 0), .105f),
        new(Bone.Hips, new(0, Waist, 0), .1f, new(0, Hip, -.005f), .125f),
        Limb(Bone.ThighR, .09f, Bone.ShinR, .07f), Limb(Bone.ShinR, .07f, Bone.FootR, .07f),
        Limb(Bone.ThighL, .09f, Bone.ShinL, .07f), Limb(Bone.ShinL, .07f, Bone.FootL, .07f),
    ];

    /// <summary>
    /// The skeleton must be indexed by bone. Subtracting the bone's rest point makes the ends
    /// relative to the node that carries them.
    /// </summary>
    public ClothCollider AddTo(Node[] skeleton) => skeleton[(int)Bone].Add(
        new ClothCollider { from = From - Bone.Rest(), to = To - Bone.Rest(), fromRadius = FromRadius, toRadius = ToRadius });

    /// <summary>
    /// Ends at the next bone's joint; equal radii there, as .07 at the knee, leave no step between
    /// thigh and shin.
    /// </summary>
    static Capsule Limb(Bone bone, float radius, Bone next, float nextRadius) =>
        new(bone, bone.Rest(), radius, next.Rest(), nextRadius);
}
