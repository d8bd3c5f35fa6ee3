namespace Limelight.Game.UI.Widgets;

/// <summary>Swells a button while it is held down.</summary>
public class ButtonScale : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    /// <summary>What swells; its own node if none.</summary>
    public Node? _tfTarget;

    /// <summary>At rest (X) and pressed (Y).</summary>
    public Vector2 _scaleValue = new(1, 1.1f);

    public float _scaleSpeed = 1;

    /// <summary>Has no effect: the button's own sound plays.</summary>
    public bool _playSound = true;

    bool _isDown;
    Tween? _tween;

    Node Target => _tfTarget ?? Node;

    public void OnPointerDown(PointerEvent e)
    {
        _isDown = true;
        ScaleTo(_scaleValue.Y);
    }

    public void OnPointerUp(PointerEvent e)
    {
        _isDown = false;
        ScaleTo(_scaleValue.X);
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (_isDown) ScaleTo(_scaleValue.Y);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (_isDown) ScaleTo(_scaleValue.X);
    }

    protected override void OnCreate() => Target.Scale = _scaleValue.X;

    protected override void OnDestroy() => _tween?.Kill();

    void ScaleTo(float scale)
    {
        _tween?.Kill();
        _tween = Target.ScaleTo(scale, MathF.Abs(scale - Target.Scale) / _scaleSpeed);
    }
}
