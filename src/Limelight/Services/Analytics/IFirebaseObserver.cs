namespace Orvik.Firebase;

/// <summary>What would hear whether the analytics service can be had. Nothing listens.</summary>
public interface IFirebaseObserver
{
    void OnFirebaseAvailable();

    void OnFirebaseUnavailable();
}
