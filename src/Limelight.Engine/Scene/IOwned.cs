namespace Limelight.Engine.Scene;

/// <summary>
/// Marks a plain class as part of the component that holds it, to be copied along with it. Collections always are;
/// any other object is shared between the original and the copy.
/// </summary>
public interface IOwned;
