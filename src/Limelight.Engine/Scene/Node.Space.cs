namespace Limelight.Engine.Scene;

// Metres; left-handed, Y up, Z forward. Matrices multiply row vectors, as System.Numerics does.
public partial class Node
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Matrix4x4 toWorld;
    bool placed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Moved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Moved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Moved(); }
    }

    /// <summary>The same local scale on all three axes.</summary>
    public float Scale
    {
        get => localScale.X;
        set => LocalScale = new(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get { Place(); return worldRotation; }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get { Place(); return ref toWorld; }
    }

    /// <summary>The point of its parent that <see cref="LocalPosition"/> is measured from.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>A point of the world in this node's space; zero while the node is scaled down to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(LocalToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    /// <summary>Turns the node's front to a point. Its own position is no direction, and changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f) Rotation = Rotations.Facing(direction);
    }

    /// <summary>Forgets where the node and all below it are in the world.</summary>
    protected void Moved()
    {
        if (!placed) return;
        placed = false;
        foreach (var child in children) child.Moved();
    }

    void Place()
    {
        if (placed) return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = Origin + localPosition;
        toWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        placed = true;
    }
}
