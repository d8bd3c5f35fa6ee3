namespace Limelight.Engine.Physics;

/// <summary>Moves a world's bodies over a floor at height 0, and tells them and the triggers when they meet and part.</summary>
sealed class Simulation
{
    /// <summary>A box whose top is no higher than this above somebody's feet is under them, not in their way.</summary>
    public const float Kerb = .02f;

    const float FallSpeed = 3;

    static readonly PerWorld<Simulation> current = new(() => new());

    readonly Queue<(Body Body, BoxCollider Trigger, bool Entered)> news = new();

    public static Simulation Current => current.Value;

    public List<Body> Bodies { get; } = [];
    public List<BoxCollider> Solids { get; } = [];
    public List<BoxCollider> Triggers { get; } = [];

    /// <summary>Whom agents step round: the nodes of bodies and of other agents.</summary>
    public List<Node> Crowd { get; } = [];

    public void Step()
    {
        foreach (var body in Bodies) body.Step(this);
        foreach (var trigger in Triggers) Watch(trigger);
        while (news.TryDequeue(out var item))
        {
            if (!item.Body.IsRunning || !item.Trigger.IsRunning) continue;
            Tell(item.Body.Node, item.Trigger, item.Entered);
            Tell(item.Trigger.Node, item.Body, item.Entered);
        }
    }

    /// <summary>Puts the bodies' nodes where this frame should show them.</summary>
    public void Show()
    {
        foreach (var body in Bodies) body.Show();
    }

    public void Forget(BoxCollider trigger)
    {
        foreach (var body in Bodies) body.Contacts.Remove(trigger);
    }

    /// <summary>The height of somebody's feet after they have sunk for a moment towards whatever is under them.</summary>
    public float Fall(Vector3 feet, float radius, float seconds)
    {
        if (feet.Y <= 0) return 0;
        float ground = 0;
        foreach (var solid in Solids)
        {
            ref readonly var box = ref solid.Box;
            if (box.Top <= feet.Y + Kerb && box.Meets(feet, radius)) ground = Math.Max(ground, box.Top);
        }
        return Math.Max(ground, feet.Y - FallSpeed * seconds);
    }

    static void Tell(Node node, Collider other, bool entered)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and ITriggerListener listener)) continue;
            try
            {
                if (entered) listener.OnTriggerEnter(other);
                else listener.OnTriggerExit(other);
            }
            catch (Exception error)
            {
                Log.Error(error, listener);
            }
        }
    }

    void Watch(BoxCollider trigger)
    {
        ref readonly var box = ref trigger.Box;
        foreach (var body in Bodies)
        {
            bool touches = body.Touches(box);
            if (touches == body.Contacts.Contains(trigger)) continue;
            if (touches) body.Contacts.Add(trigger);
            else body.Contacts.Remove(trigger);
            news.Enqueue((body, trigger, touches));
        }
    }
}
