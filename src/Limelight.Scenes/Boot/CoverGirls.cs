/*
 * Describes three portraits, each as a Photograph with a function that builds a small scene: a
 * doll on a turned stand, dressed, made up and posed, with a camera before her. The outfits are
 * functions too, so the clothes are called for only when that scene is built. The loading screen
 * shows the portraits and uses their names for its nodes.
 */
using Limelight.Art.Accessories;
using Limelight.Art.Faces;
using Limelight.Art.Garments;
using Limelight.Art.Hair;
using Limelight.Art.Headwear;
using Limelight.Art.Motion;

namespace Limelight.Scenes.Boot;

/// <summary>The three dolls of the title picture, photographed once and kept.</summary>
static class CoverGirls
{
    /// <summary>
    /// The pictures are two wide to three high, and the screen sets only their height when it shows
    /// them.
    /// </summary>
    const int Width = 720, Height = 1080;

    public static readonly Photograph
        Belle = Portrait(nameof(Belle), DyeChart.Skin[0], Emotions.Blushing, Act.Poses[1], turn: 4,
            () => [Dresses.Princess, Hairstyles.Ringlets(), Bands.Tiara(), Necklaces.Pearls], dye: Palette.Sky),
        Rocker = Portrait(nameof(Rocker), DyeChart.Skin[2], Emotions.Cheeky, Act.Poses[3], turn: -18,
            () => [Shirts.Biker, Skirts.Tartan, Shoes.BikerBoots, Hairstyles.TwinDrills()]),
        Sunny = Portrait(nameof(Sunny), DyeChart.Skin[5], Emotions.SunKissed, Act.Poses[2], turn: 18,
            () => [Dresses.Sundress, Shoes.FlowerWedges, Hairstyles.Afro(), Earrings.Hoops()]);

    /// <param name="turn">Degrees to her right.</param>
    /// <param name="dye">For the first thing of the outfit.</param>
    static Photograph Portrait(
        string name, Color skin, Face makeUp, Act pose, float turn, Func<Wearable[]> outfit, Color? dye = null) =>
        new(name, Width, Height, () =>
        {
            // The stand turns and the camera stays where it is, so each girl can face her own way
            // under the same framing.
            Node set = new(name);
            var stand = set.Child("Stand");
            stand.LocalRotation = Rotations.Euler(0, turn, 0);

            DollModel doll = new(stand.Child("Doll"));
            doll.Skin.Materials[DollModel.SkinSlot] = DollModel.SkinMaterial with { Color = skin };
            doll.Camisole.Active = false;
            doll.Wear(makeUp);
            // She puts the outfit on in the order given, and the materials kept are those of its
            // first thing. The outfit must therefore not be empty, and what is to be dyed must
            // come first: for Belle, the dress.
            var main = Array.ConvertAll(outfit(), doll.Wear)[0].Materials;
            if (dye is { } color) main[Wearable.FabricSlot] = main[Wearable.FabricSlot] with { Color = color };
            doll.Hold(pose);

            // The camera stands 6 in front of her and is turned about to face her. Tilted down by
            // 3.1 degrees, its line of sight drops about .33 on the way, from 1.25 to roughly .92,
            // near the middle of her height.
            var eye = set.Child("Camera", new(0, 1.25f, 6));
            eye.LocalRotation = Rotations.Euler(3.1f, 180, 0);
            eye.Add(new Camera { FieldOfView = 20.5f });
            return set;
        })
        { IsFleeting = true };
}
