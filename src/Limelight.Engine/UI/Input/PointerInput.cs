namespace Limelight.Engine.UI.Input;

public enum PointerAction { Move, Down, Up, Scroll }

/// <summary>One thing that the pointer did, as the host reports it.</summary>
/// <param name="Position">In the units of the <see cref="Screen"/>; outside it when the pointer is.</param>
/// <param name="Scroll">Notches of the wheel, away from the player.</param>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, float Scroll = 0);
