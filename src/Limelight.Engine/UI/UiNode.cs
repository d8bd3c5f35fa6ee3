namespace Limelight.Engine.UI;

/// <summary>
/// A rectangle of the interface. Its pivot is placed relative to its anchors, which are points of its parent's rectangle;
/// when they are apart it stretches with the parent. On a screen canvas its position is in the screen's units.
/// </summary>
public sealed class UiNode(string name) : Node(name)
{
    public Vector2 AnchorMin { get; set { field = value; Moved(); } } = Anchor.Centre;
    public Vector2 AnchorMax { get; set { field = value; Moved(); } } = Anchor.Centre;

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set { field = value; Moved(); } } = Anchor.Centre;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set { field = value; Moved(); } }

    /// <summary>Whether it keeps the pointer from what is under it even though it has no handler.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether what is below it in the hierarchy is cut off at its edges. Screen canvases only.</summary>
    public bool Clips { get; set; }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Span + SizeDelta;
        set => SizeDelta = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>How far its bottom edge is above its lower anchor. Setting it moves that edge alone.</summary>
    public float BottomOffset
    {
        get => AnchoredPosition.Y - SizeDelta.Y * Pivot.Y;
        set
        {
            var rise = Vector2.UnitY * (value - BottomOffset);
            SizeDelta -= rise;
            AnchoredPosition = AnchoredPosition + rise * (1 - Pivot.Y);
        }
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The box around its rectangle in the world, which for a screen canvas is the screen.</summary>
    public Bounds Bounds => new Bounds(new(Rect.Min, 0), new(Rect.Max, 0)).Transformed(LocalToWorld);

    /// <summary>The part of the screen it takes up, on a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            var bounds = Bounds;
            return new(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        }
    }

    protected override Vector3 Origin => Parent is UiNode { Rect: var frame }
        ? new(frame.Min + frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot), 0)
        : Vector3.Zero;

    Vector2 Span => AnchorMin != AnchorMax && Parent is UiNode parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    /// <summary>Puts its pivot at an offset from one point of its parent.</summary>
    public UiNode At(Vector2 anchor, float x = 0, float y = 0)
    {
        var size = Size;
        AnchorMin = anchor;
        AnchorMax = anchor;
        SizeDelta = size;
        AnchoredPosition = new(x, y);
        return this;
    }

    /// <summary>Puts its pivot at an offset from the middle of its parent.</summary>
    public UiNode At(float x, float y) => At(Anchor.Centre, x, y);

    public UiNode Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public UiNode Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Makes it fill its parent, less a margin all round.</summary>
    public UiNode Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public UiNode Stretch(float left, float top, float right, float bottom)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    public bool Contains(Vector2 screenPoint) => !Rect.IsEmpty && FromScreen(screenPoint) is { } point && Rect.Contains(point);

    /// <summary>A point of the screen in its own space; null when it is scaled to nothing or not in that direction.</summary>
    public Vector2? FromScreen(Vector2 screenPoint)
    {
        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal)) return null;
        if (GetInParents<Canvas>() is not { InWorld: true }) return Vector2.Transform(screenPoint, toLocal);
        if (Camera.Main?.RayThrough(screenPoint) is not { } ray) return null;

        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return origin.Z * direction.Z < 0 ? (origin - direction * (origin.Z / direction.Z)).AsVector2() : null;
    }
}
