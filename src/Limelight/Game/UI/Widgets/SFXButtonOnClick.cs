namespace Limelight.Game.UI.Widgets;

/// <summary>Gives whatever it is on the click sound.</summary>
public sealed class SFXButtonOnClick : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) => AudioManager.Play(AudioClipType.ButtonClick);
}
