namespace Limelight.Engine.Scene;

/// <summary>An object lacks a component that the code which uses it needs: a mistake of the scene, not of the player.</summary>
public sealed class MissingComponentException(string message) : Exception(message);
