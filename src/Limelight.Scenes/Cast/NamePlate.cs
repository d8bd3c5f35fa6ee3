using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Cast;

/// <summary>A rival's name and title, over her head and clear of her hat.</summary>
sealed class NamePlate
{
    const float Height = 2.08f, MetresPerUnit = .0021f;

    public NamePlate(Node avatar)
    {
        Root = avatar.Child("NamePlate", Vector3.UnitY * Height);
        var sheet = Root.WorldCanvas("Sheet", new(520, 130), MetresPerUnit);
        sheet.Add(new CameraShy());

        // A canvas is read from behind, and it is the plate's front that is turned to the camera.
        sheet.LocalEulerAngles = new(0, 180, 0);
        Title = sheet.Heading("Title", "", 40, 520).Tinted(Palette.Lemon).At(0, 42);
        Name = sheet.Heading("Name", "", 60, 520).At(0, -20);
    }

    public Node Root { get; }
    public Label Name { get; }
    public Label Title { get; }
}
