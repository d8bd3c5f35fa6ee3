/*
 * Fills the two sliders from the saved settings, then sends each change, cut to a whole number, to
 * both the user data and the audio manager.
 */
namespace Limelight.Game.UI;

/// <summary>The two switches of the settings panel.</summary>
public sealed class GameSetting : Component
{
    public required Slider music, sound;

    public void MusicChangeValue(float value)
    {
        UserDataService.SetMusic((int)value);
        AudioManager.Instance?.MusicVolume((int)value);
    }

    public void SoundChangeValue(float value)
    {
        UserDataService.SetSound((int)value);
        AudioManager.Instance?.SFXVolume((int)value);
    }

    protected override void OnFirstFrame()
    {
        music.Value = UserDataService.GetMusic();
        sound.Value = UserDataService.GetSound();
        // Listening starts only after the saved values are in, so loading them is not handled as a
        // change.
        music.Changed.Add(MusicChangeValue);
        sound.Changed.Add(SoundChangeValue);
    }
}
