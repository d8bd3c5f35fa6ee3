/*
 * Draws one doll in five poses, each a sticker of size 256 named after its pose. An entry gives
 * only the dress colour, the centre lines of arms and legs and an optional hip shift; Doll
 * supplies the rest.
 */
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>The doll in each of the five poses that can end a walk.</summary>
public static class PoseIcons
{
    // Limbs are lines from the shoulders, at (43, 30) and (57, 30), and from under the skirt.
    public static readonly IReadOnlyList<Painting> All =
    [
        Doll("HandOnHip", HotPink, arms: "M43 30L36 44L30 57M57 30L74 40L59 49", legs: "M45 62L48 80L50 95M55 62L55 80L56 95"),
        Doll("HandsOnHips", Violet, arms: "M43 30L25 40L41 49M57 30L75 40L59 49", legs: "M44 62L31 95M56 62L69 95"),
        Doll("ArmRaised", Teal, arms: "M43 30L35 44L27 55M57 30L69 20L75 3", legs: "M45 62L47 95M55 62L60 79L54 95"),
        Doll("HipOut", Coral, arms: "M43 30L24 19L41 11M57 30L68 42L77 55", legs: "M51 62L41 79L34 95M61 62L57 95", hip: 7),
        Doll("Kick", Blue, arms: "M43 30L28 32L11 24M57 30L72 32L89 24", legs: "M46 62L47 95M55 62L61 79L81 70"),
    ];

    /// <summary>
    /// The dress goes over the limbs to hide where they start, and the face over the hair. The
    /// waist moves half as far as the hem, in whole numbers: hip 7 shifts them by 3 and 7. Integers
    /// also keep a culture's decimal comma out of the path text.
    /// </summary>
    static Painting Doll(string name, Color dress, Shape arms, Shape legs, int hip = 0) => Sticker.Of(c => c
        .Trim("M39 15C37 -2 63 -2 61 15Q62 24 66 29H34Q38 24 39 15Z", Plum)
        .Trim(arms.Thick(5.5f), Peach).Trim(legs.Thick(6.5f), Peach)
        .Trim($"M42 28H58L{55 + hip / 2} 44Q{65 + hip} 52 {69 + hip} 66Q{50 + hip} 73 {31 + hip} 66"
            + $"Q{35 + hip} 54 {45 + hip / 2} 44Z", dress)
        .Trim(Oval(50, 16, 8.5f, 9.5f), Peach).Fill("M40 17Q38 4 50 4Q62 4 60 17Q54 14 52 9Q48 15 40 17Z", Plum)
        .Fill(Circle(46.5f, 17.5f, 1.3f).Mirrored(50), Ink).Stroke("M48 21.5Q50 23.5 52 21.5", Berry, 1.3f), name, 256);
}
