namespace Limelight.Game.Round;

/// <summary>Films a walk as a list of shots, which together must be shorter than the walk.</summary>
public sealed class DemonstrationCameraSystem : Component
{
    /// <summary>The anchor that the camera follows, and the camera, which is only turned.</summary>
    public required Node camPos, cam;

    public required List<CamPath> camPaths;

    Routine? iMove1;
    Tween? tDelayCall;

    /// <summary>Plays the shots from this one on.</summary>
    public void StartDemonstration(int i)
    {
        if (i >= camPaths.Count) return;
        var (point1, point2, moveTime) = camPaths[i];
        cam.Rotation = point1.Rotation;
        camPos.Position = point1.Position;
        if (point1.Get<Lens>() is { } lens) camPos.Get<Lens>()?.fieldOfView = lens.fieldOfView;

        if (point2 is null) tDelayCall = Tween.After(moveTime, Next, Node);
        else iMove1 = Run(MoveTo(point2.Position, moveTime, Next));

        void Next() => StartDemonstration(i + 1);
    }

    public IEnumerable<Wait> MoveTo(Vector3 targetPos, float moveTime, Action? callback) =>
        camPos.Glide(targetPos, moveTime, callback);

    public void StopDemonstration()
    {
        iMove1?.Stop();
        tDelayCall?.Kill();
    }

    /// <param name="point1">Gives the shot its direction too, and its lens if it has one.</param>
    /// <param name="point2">Where the camera glides to; with none, it holds.</param>
    public sealed record CamPath(Node point1, Node? point2, float moveTime);
}
