namespace Limelight.Game.Characters;

/// <summary>The model who tries things on for the customisation and achievement screens.</summary>
public sealed class PreviewModel(CharacterParts parts) : Character(parts)
{
    public required Node _camera;

    /// <summary>Where the camera stands, in its parent, for each screen.</summary>
    public required Vector3 _customizePos, _achievementPos;

    bool _hasCallStart;

    /// <summary>Her owner may need her ready before she is first shown.</summary>
    public void StartUp()
    {
        if (!_hasCallStart) base.OnFirstFrame();
        _hasCallStart = true;
    }

    public void SetCustomizePos() => _camera.LocalPosition = _customizePos;

    public void SetAchievementPos() => _camera.LocalPosition = _achievementPos;

    protected override void OnFirstFrame() => StartUp();
}
