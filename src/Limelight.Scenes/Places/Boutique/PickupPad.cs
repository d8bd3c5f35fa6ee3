using Limelight.Art.Effects;
using Limelight.Art.Furniture;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>What all pickups look like: a prize in the air over a pad, whose ring fills while the player stands on it.</summary>
sealed class PickupPad
{
    const float PadSize = 1.5f, PrizeHeight = 1, SignHeight = 1.85f, Units = 256;

    public PickupPad(Node parent, string name, string tag, Color color)
    {
        Root = parent.Child(name).Zone(tag, new(PadSize * .6f));
        Root.Active = false;

        var pad = Root.WorldCanvas("Pad", new(Units), PadSize / Units);
        (pad.LocalPosition, pad.LocalEulerAngles) = (Vector3.UnitY * .012f, new(90, 0, 0));
        pad.Picture("Disc", Plates.Disc, Units).Tinted(color.WithAlpha(.55f));
        pad.Sunburst(Units, Palette.White);
        pad.Picture("Track", Plates.Ring, Units).Tinted(color.Deeper(.6f));
        Ring = pad.ProgressRing(Palette.Lime, Units);

        var aloft = Root.Child("Aloft").Add(new HeldAloft { ring = Ring }).Node;
        Prize = aloft.Child("Lift", Vector3.UnitY * PrizeHeight).Add(new CameraShy()).Node.Child("Prize");
        Root.Attach(Flourishes.Allure.Build());

        Sign = aloft.WorldCanvas("Sign", new(300, 130), metresPerUnit: .003f, facesCamera: true);
        Sign.LocalPosition = Vector3.UnitY * SignHeight;
        Sign.Add(new CameraShy());
    }

    public Node Root { get; }
    public Image Ring { get; }

    /// <summary>The middle of whatever is to be had.</summary>
    public Node Prize { get; }

    /// <summary>A canvas above the prize, to say what it costs.</summary>
    public UiNode Sign { get; }
}
