namespace Limelight.Art.Doll;

/// <summary>Wipes off the plain face for as long as make-up is worn, or the one would show through the other.</summary>
sealed class Complexion : Component
{
    static readonly Material Wiped = new() { Name = "No face", Color = Color.Clear, Blend = Blend.Alpha };

    public required Renderer skin, overlay;

    public void Refresh() => skin.Materials[DollModel.BaseSlot] = overlay.Materials.Length == 0 ? Head.PlainFace : Wiped;

    protected override void OnLateFrame() => Refresh();
}
