namespace Limelight.Engine.UI;

/// <summary>Turns what the pointer did into presses, taps, drags and hovering.</summary>
sealed class PointerRouter
{
    /// <summary>How far a finger may slip and still be tapping.</summary>
    const float Slip = 16;

    Node? touched, pressed, tapped, dragged, hovered;
    Vector2 pressPosition, dragPosition;
    bool dragging, pressedWhilePaused;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    PointerEvent Here => new(Position, PressPosition: pressPosition);

    public void Route(Queue<PointerInput> input)
    {
        for (DropStalePress(); input.TryDequeue(out var step); DropStalePress())
        {
            Position = step.Position;
            var target = Pointer.TargetAt(Position);
            Hover(target.Nearest<IPointerEnter, IPointerExit>());
            switch (step.Action)
            {
                case PointerAction.Move:
                    Drag();
                    break;
                case PointerAction.Down:
                    Press(target);
                    break;
                case PointerAction.Up:
                    Release(target);
                    break;
                case PointerAction.Scroll:
                    target.Nearest<IScroll>().Tell<IScroll, float>(step.Scroll, static (handler, notches) => handler.OnScroll(notches));
                    break;
            }
        }
    }

    void DropStalePress()
    {
        if (IsHeld && (App.IsPaused != pressedWhilePaused || touched is { ActiveInHierarchy: false })) LetGo();
    }

    void Hover(Node? node)
    {
        if (node == hovered) return;
        hovered.Tell<IPointerExit, PointerEvent>(Here, static (handler, e) => handler.OnPointerExit(e));
        hovered = node;
        hovered.Tell<IPointerEnter, PointerEvent>(Here, static (handler, e) => handler.OnPointerEnter(e));
    }

    void Press(Node? target)
    {
        LetGo();
        (IsHeld, pressedWhilePaused, pressPosition, dragPosition) = (true, App.IsPaused, Position, Position);
        (touched, pressed) = (target, target.Nearest<IPointerDown, IPointerUp>());
        (tapped, dragged) = (target.Nearest<IPointerClick>(), target.Nearest<IDrag>());
        pressed.Tell<IPointerDown, PointerEvent>(Here, static (handler, e) => handler.OnPointerDown(e));
    }

    void Drag()
    {
        if (dragged is null || Position == dragPosition) return;
        if (!dragging)
        {
            if (Vector2.Distance(Position, pressPosition) < Slip) return;
            (dragging, touched, tapped) = (true, dragged, null);
            if (pressed != dragged) Unpress();
        }
        var moved = Here with { Delta = Position - dragPosition };
        dragPosition = Position;
        dragged.Tell<IDrag, PointerEvent>(moved, static (handler, e) => handler.OnDrag(e));
    }

    void Release(Node? target)
    {
        Drag();
        var clicked = target.Nearest<IPointerClick>() == tapped ? tapped : null;
        LetGo();
        clicked.Tell<IPointerClick, PointerEvent>(Here, static (handler, e) => handler.OnPointerClick(e));
    }

    void LetGo()
    {
        Unpress();
        if (dragging) dragged.Tell<IDrag, PointerEvent>(Here, static (handler, e) => handler.OnDragEnd(e));
        (IsHeld, dragging, touched, tapped, dragged) = (false, false, null, null, null);
    }

    void Unpress()
    {
        pressed.Tell<IPointerUp, PointerEvent>(Here, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }
}
