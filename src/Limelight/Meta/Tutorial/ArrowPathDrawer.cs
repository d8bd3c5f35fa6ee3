namespace Limelight.Meta.Tutorial;

/// <summary>A row of arrows on the floor, crawling from the player to where she should go.</summary>
public sealed class ArrowPathDrawer : Component
{
    // The line lies between the floor and the arrows.
    const float AboveFloor = .1f, LineAboveFloor = .05f;

    public required Node _player;
    public Node? _target;
    public float _arrowSpacing = 2, _arrowSpeed = 2;

    /// <summary>The way itself, under the arrows.</summary>
    public required LineRenderer _lineRenderer;

    /// <summary>An upright arrow that points up.</summary>
    public required Node _arrowTemplate;

    /// <summary>Holds the arrows, in use or not, and nothing else.</summary>
    public required Node _arrowsContainer;

    float _offset;

    public void ChangeTarget(Node target) => _target = target;

    protected override void OnFirstFrame() => _lineRenderer.Clear();

    protected override void OnFixedStep()
    {
        if (_target.Exists())
        {
            var lift = LineAboveFloor * Vector3.UnitY;
            _lineRenderer.SetPositions(_player.Position + lift, _target.Position + lift);
            LayArrows(_player.Position, _target.Position);
        }
        _offset += _arrowSpeed * Clock.FixedStep;
        if (_offset >= _arrowSpacing) _offset = 0;
    }

    void LayArrows(Vector3 from, Vector3 to)
    {
        var (way, pool) = (to - from, _arrowsContainer.Children);
        float distance = way.Length();
        var lying = Rotations.Euler(90, 90 - float.RadiansToDegrees(MathF.Atan2(way.Z, way.X)), 0);

        int used = 0;
        for (float along = _offset; along < distance; along += _arrowSpacing, used++)
        {
            var arrow = used < pool.Count ? pool[used] : _arrowTemplate.Copy(_arrowsContainer);
            (arrow.Active, arrow.Rotation) = (true, lying);
            arrow.Position = from + way * (along / distance) + AboveFloor * Vector3.UnitY;
        }
        for (; used < pool.Count; used++) pool[used].Active = false;
    }
}
