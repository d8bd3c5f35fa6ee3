using Limelight.Art.Furniture;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>What every bay of the boutique has: its own colour, an awning, a sign and a rug.</summary>
static class Shopfront
{
    const float RugRadius = 1.6f, RugFromWall = 3.75f, Depth = RugFromWall + RugRadius;
    const float AwningHeight = 3.3f, SignHeight = 3.72f;

    public const string SignName = "Sign";

    public static Node Build(Rotunda hall, int index, string title, Painting icon, Color color)
    {
        var bay = hall.Bay(index, title, color);
        bay.Furnish("Awning", mesh => mesh
            .At(Vector3.UnitY * AwningHeight, awning => awning.Awning(hall.WidthAt(0) - .4f, color)));
        bay.Lay(Flats.Over(Floors.Rug, color), new(0, .003f, RugFromWall), RugRadius);

        // From inside the bay its sign would lie right behind the HUD's own lettering.
        var sign = bay.Hang(Signs.Board(title, icon, color), new(0, SignHeight, 1), width: 2.9f);
        sign.Name = SignName;
        var inside = bay.Child("Inside", Vector3.UnitZ * Depth / 2).Zone(null, new(2 * RugRadius, Depth));
        inside.Add(new ColliderCheck { objs = [sign] });
        return bay;
    }
}
