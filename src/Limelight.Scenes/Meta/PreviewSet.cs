using Limelight.Art.Furniture;
using Limelight.Scenes.Cast;
using Limelight.Scenes.Places;

namespace Limelight.Scenes.Meta;

/// <summary>The model of the customisation and achievement screens, on her plinth, and the camera that films her.</summary>
public static class PreviewSet
{
    /// <summary>How far the achievement screen has her to the left of its middle, in the screen's units.</summary>
    public const float Aside = 250;

    const int FilmWidth = 1080, FilmHeight = 1000;
    const float Distance = 2.7f, EyeHeight = 1.15f, Tilt = 7, UnitsPerMetre = 400;

    static readonly Vector3 OutOfTheWay = new(0, 0, -100);

    public static PreviewStage Build(Node scene)
    {
        var stage = scene.Child("Preview", OutOfTheWay);
        (stage.Layer, stage.Active) = (Layers.Preview, false);
        stage.Furnish("Plinth", mesh => mesh.Plinth());

        var eye = stage.Child("Camera");
        eye.LocalEulerAngles = new(Tilt, 180, 0);
        var inFront = new Vector3(0, EyeHeight, Distance);
        return stage.Add(new PreviewStage
        {
            model = new Avatar(stage, "Model").AsPreview(eye, inFront, inFront with { X = -Aside / UnitsPerMetre }),
            previewCamera = eye.Add(new Camera
            {
                Target = new("Preview", FilmWidth, FilmHeight),
                Layers = LayerMask.Of(Layers.Preview),
                Background = Color.Clear,
                Far = 2 * Distance,
                Depth = -1,
            }),
        });
    }
}
