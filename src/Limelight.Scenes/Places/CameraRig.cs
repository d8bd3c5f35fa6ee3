namespace Limelight.Scenes.Places;

/// <summary>The main camera, and the two shots that it takes turns to film: one glides, the other cuts.</summary>
public sealed class CameraRig
{
    /// <summary>How high on the player the cameras should aim. It keeps her feet above the stick.</summary>
    public const float AimHeight = 1.22f;

    /// <summary>The long lens of the service spots, which flatters a face.</summary>
    public const float PortraitFieldOfView = 34;

    const float RoomFieldOfView = 56, LobbyYaw = 180;
    const int GlidingPriority = 10, CuttingPriority = 9;

    static readonly Vector3 BehindHer = new(0, 1.02f, -4.2f);

    static readonly Lighting Warm = new() { Light = new(1, .99f, .97f), Shade = new(.8f, .66f, .78f) };

    public CameraRig(Node scene)
    {
        var root = scene.Child("Cameras");
        Pivot = root.Mark("Pivot", Vector3.UnitY * AimHeight, LobbyYaw);
        FollowPoint = Pivot.Child("FollowPoint", BehindHer);
        FollowPoint.Add(new Lens { fieldOfView = RoomFieldOfView });

        Gliding = Shot("Gliding", GlidingPriority, damping: .07f);
        Cutting = Shot("Cutting", CuttingPriority, damping: 0);

        var eye = root.Child("Main");
        eye.Tag = Camera.MainTag;
        Camera = eye.Add(new Camera { Background = Palette.Blush, Lighting = Warm, Far = 40 });
        Camera.Layers = LayerMask.AllBut(Layers.Preview);
        Outliner = eye.Add(new Outliner());
        eye.Add(new CameraDirector { BlendSeconds = .4f });

        VirtualCamera Shot(string name, int priority, float damping) => root.Child(name).Add(new VirtualCamera
        {
            Priority = priority,
            Damping = damping,
            FieldOfView = PortraitFieldOfView,
            Follow = FollowPoint,
            LookAt = Pivot,
        });
    }

    public Camera Camera { get; }
    public Outliner Outliner { get; }
    public VirtualCamera Gliding { get; }
    public VirtualCamera Cutting { get; }

    /// <summary>Goes where the player goes; its front is the way the camera looks, and the way the stick calls up.</summary>
    public Node Pivot { get; }

    /// <summary>Where the room's camera hangs from the pivot.</summary>
    public Node FollowPoint { get; }

    public void Follow(Player player)
    {
        Pivot.Add(new RotationSystem { target = player.Node, subY = AimHeight });
        Pivot.Position = player.Node.Position + Vector3.UnitY * AimHeight;
        Gliding.LookAt = Cutting.LookAt = player.lookAt;
    }
}
