namespace Limelight.Art.Garments.Sewing;

/// <summary>The leaves of a collar, as they lie on the chest and on the back.</summary>
/// <param name="Stands">Whether a band rises from it round the neck.</param>
public sealed record Collar(Area[] Leaves, bool Stands = false)
{
    const float Above = 1.42f;

    static readonly Area Nape = Area.Middle(.066f, Above, 1.338f).Behind;

    public static readonly Collar
        Pointed = new([new((0, Above), (.002f, 1.348f), (.036f, 1.304f), (.066f, 1.345f), (.066f, Above)), Nape], Stands: true),
        Round = new([new Area((-.002f, 1.44f), (-.002f, 1.31f), (.05f, 1.294f), (.084f, 1.335f), (.07f, 1.44f)).Rounded, Nape]),
        Sailor = new([new((0, Above), (0, 1.242f), (.098f, 1.33f), (.098f, Above)), Area.Middle(.098f, Above, 1.25f).Behind]),
        Camp = new(
        [
            new((.01f, Above), (.022f, 1.318f), (.068f, 1.312f), (.066f, Above)),
            new((0, 1.34f), (0, 1.27f), (.052f, 1.305f)), Nape,
        ]),
        Lapels = new(
        [
            new((.026f, 1.29f), (.002f, 1.165f), (.078f, 1.292f), (.04f, 1.322f)),
            new((.036f, Above), (.034f, 1.316f), (.056f, 1.312f), (.076f, 1.322f), (.066f, Above)), Nape,
        ]),
        Biker = new(
        [
            new((.032f, 1.31f), (.022f, 1.2f), (.096f, 1.272f)),
            new((.036f, Above), (.034f, 1.31f), (.088f, 1.298f), (.07f, Above)), Nape,
        ]);
}
