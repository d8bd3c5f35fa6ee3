namespace Limelight.Engine.UI;

/// <summary>A value between two ends, shown along its rectangle from left to right.</summary>
public sealed class Slider : Component, IPointerDown, IDrag
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>When off, it is only a gauge.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored, in its parent, where the value is.</summary>
    public UiNode? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value) return;
            field = value;
            Show();
            Changed.Raise(value);
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent e) => Follow(e);

    void IDrag.OnDrag(PointerEvent e) => Follow(e);

    protected override void OnEnable() => Show();

    void Follow(PointerEvent e)
    {
        if (Interactable && Node is UiNode box && box.FromScreen(e.Position) is { } point)
            Value = float.Lerp(Min, Max, (point.X - box.Rect.Min.X) / box.Width);
    }

    void Show()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Bar?.FillAmount = share;
        Handle?.At(Handle.AnchorMin with { X = share }, 0, Handle.AnchoredPosition.Y);
    }
}
