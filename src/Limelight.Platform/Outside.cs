namespace Limelight.Platform;

/// <summary>
/// The outside services of this run, by interface. The launch provides the local ones; a test may provide its own.
/// </summary>
public static class Outside
{
    public static void Provide<T>(T service) where T : class => Slot<T>.Service.Value = service;

    public static T? Find<T>() where T : class => Slot<T>.Service.Value;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    static class Slot<T> where T : class
    {
        public static readonly PerWorld<T?> Service = new();
    }
}
