using Limelight.Art.Furniture;

namespace Limelight.Scenes.Places;

/// <summary>What every bay of the boutique has: its own colour, an awning, a sign and a rug.</summary>
static class Shopfront
{
    public const float RugRadius = 1.6f, RugFromWall = 3.75f;

    // From the rug the sign is out of the picture, where it would only tangle with the HUD.
    const float AwningHeight = 3.15f, SignHeight = 4.35f;

    public static Node Build(Rotunda hall, int index, string title, Painting icon, Color color)
    {
        var bay = hall.Bay(index, title, color);
        bay.Furnish("Awning", mesh => mesh.At(Vector3.UnitY * AwningHeight, awning => awning.Awning(hall.WidthAt(0) - .4f, color)));
        bay.Hang(Signs.Board(title, icon, color), new(0, SignHeight, .45f), 2.9f);
        bay.Lay(Flats.Over(Floors.Rug, color), new(0, .003f, RugFromWall), RugRadius);
        return bay;
    }
}
