namespace Limelight.Engine.Physics;

/// <summary>Told on both nodes, the body's and the trigger's. A collider that is switched off leaves without a word.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
