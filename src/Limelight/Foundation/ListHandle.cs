namespace Limelight.Foundation;

/// <summary>Holds nothing yet.</summary>
public sealed class ListHandle<T>;
