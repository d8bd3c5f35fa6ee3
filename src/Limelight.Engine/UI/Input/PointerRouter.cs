/*
 * Works through queued pointer steps one by one: each finds the node under the pointer, updates
 * the hover and then acts on the press or the wheel. A press picks its receivers when it begins,
 * and later steps tell those nodes whatever lies under the pointer by then. Each press ends
 * through LetGo, whether by release, by a new press or by going stale.
 */
namespace Limelight.Engine.UI.Input;

/// <summary>Turns what the pointer did into presses, taps, drags and hovering.</summary>
sealed class PointerRouter
{
    /// <summary>How far a finger may slip and still be tapping.</summary>
    const float Slip = 16;

    /// <summary>What the finger is on. The press ends if that is switched off.</summary>
    Node? touched;

    /// <summary>The nodes whose handlers are to hear of each kind of event.</summary>
    Node? pressed, tapped, dragged, hovered;
    Vector2 pressPosition, dragPosition;
    bool dragging, pressedWhilePaused;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    PointerEvent Here => new(Position, PressPosition: pressPosition);

    public void Route(Queue<PointerInput> input)
    {
        // Catches what changed since the last call, even with an empty queue; the check after each
        // step catches what its handlers changed.
        DropStalePress();
        while (input.TryDequeue(out var step))
        {
            Handle(step);
            DropStalePress();
        }
    }

    void Handle(PointerInput step)
    {
        Position = step.Position;
        var target = Pointer.TargetAt(Position);
        Hover(target.Nearest<IPointerEnter, IPointerExit>());
        switch (step.Action)
        {
            case PointerAction.Move: Drag(); break;
            case PointerAction.Down: Press(target); break;
            case PointerAction.Up: Release(target); break;
            case PointerAction.Scroll: Scroll(target, step.Scroll); break;
        }
    }

    static void Scroll(Node? target, float notches) =>
        target.Nearest<IScroll>().Tell<IScroll, float>(notches, static (handler, turned) => handler.OnScroll(turned));

    void DropStalePress()
    {
        // A press on nothing has no touched node, so only a change of pause ends it here. No click
        // follows, as only Release sends one.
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
        IsHeld = true;
        pressedWhilePaused = App.IsPaused;
        pressPosition = Position;
        dragPosition = Position;
        touched = target;
        pressed = target.Nearest<IPointerDown, IPointerUp>();
        tapped = target.Nearest<IPointerClick>();
        dragged = target.Nearest<IDrag>();
        pressed.Tell<IPointerDown, PointerEvent>(Here, static (handler, e) => handler.OnPointerDown(e));
    }

    void Drag()
    {
        if (dragged is null || Position == dragPosition) return;
        if (!dragging)
        {
            // Until the slip is passed dragPosition stays at the press, so the first Delta holds
            // the whole way: pressed at 100 and moved to 110, then 120, the handler hears nothing,
            // then 20.
            if (Vector2.Distance(Position, pressPosition) < Slip) return;
            dragging = true;
            touched = dragged;
            tapped = null;
            // Another node hears its up now; the same one stays pressed until LetGo.
            if (pressed != dragged) Unpress();
        }
        var moved = Here with { Delta = Position - dragPosition };
        dragPosition = Position;
        dragged.Tell<IDrag, PointerEvent>(moved, static (handler, e) => handler.OnDrag(e));
    }

    void Release(Node? target)
    {
        // The finger may have moved since the last step, which can still make this a drag and rule
        // out the click.
        Drag();
        // Read before LetGo clears tapped, so that the click can follow the up.
        var clicked = target.Nearest<IPointerClick>() == tapped ? tapped : null;
        LetGo();
        clicked.Tell<IPointerClick, PointerEvent>(Here, static (handler, e) => handler.OnPointerClick(e));
    }

    void LetGo()
    {
        Unpress();
        if (dragging) dragged.Tell<IDrag, PointerEvent>(Here, static (handler, e) => handler.OnDragEnd(e));
        IsHeld = false;
        dragging = false;
        touched = null;
        tapped = null;
        dragged = null;
    }

    void Unpress()
    {
        pressed.Tell<IPointerUp, PointerEvent>(Here, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }
}
