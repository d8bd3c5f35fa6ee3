namespace Limelight.Engine.UI;

/// <summary>A window on something longer than itself, moved by dragging, flicking or the wheel.</summary>
public sealed class ScrollList : Component, IDrag, IScroll
{
    const float UnitsPerNotch = 140, Friction = 4, SlowestGlide = 10, SpeedSmoothing = 20;

    /// <summary>
    /// A child, or the child of a window inside it, whose anchor and pivot are at the top, or in a horizontal list at the
    /// left.
    /// </summary>
    public required UiNode Content { get; init; }

    public Axis Axis { get; init; }

    public readonly Signal Scrolled = new();

    float speed, draggedThisFrame;
    bool held;

    /// <summary>How far it has been scrolled from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Onwards);
        set
        {
            Content.AnchoredPosition += Onwards * (Math.Clamp(value, 0, Range) - Offset);
            Scrolled.Raise();
        }
    }

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Math.Max(0, Vector2.Dot(Content.Size - ((UiNode)Content.Parent!).Size, Vector2.Abs(Onwards)));

    Vector2 Onwards => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    void IDrag.OnDrag(PointerEvent e)
    {
        float distance = Vector2.Dot(e.Delta, Onwards);
        held = true;
        Offset += distance;
        draggedThisFrame += distance;
    }

    void IDrag.OnDragEnd(PointerEvent e) => held = false;

    void IScroll.OnScroll(float notches)
    {
        speed = 0;
        Offset -= notches * UnitsPerNotch;
    }

    protected override void OnCreate() => ((UiNode)Node).Clips = true;

    protected override void OnDisable() => speed = 0;

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0) return;
        if (held) speed = float.Lerp(speed, draggedThisFrame / Clock.Delta, Math.Min(1, SpeedSmoothing * Clock.Delta));
        else speed = Pointer.IsHeld || Math.Abs(speed) < SlowestGlide ? 0 : speed * MathF.Exp(-Friction * Clock.Delta);
        draggedThisFrame = 0;

        // Also brings the content back into range after it has shrunk.
        float wanted = Math.Clamp(Offset + (held ? 0 : speed * Clock.Delta), 0, Range);
        if (wanted != Offset) Offset = wanted;
    }
}
