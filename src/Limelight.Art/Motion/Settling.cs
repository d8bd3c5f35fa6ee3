using System.Runtime.CompilerServices;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>
/// Settles on her what suiting her to her clothes works out on a worker, as it comes in: her hands in her lap and on her
/// hip on what she wears there, which is measured once an item, the first time it is worn, and the shapes of what she
/// wears under a belt, at her back and in trousers. The frame an item is put on waits for none of it.
/// </summary>
sealed class Settling : Component
{
    /// <summary>How long her hands take to move on to what has just been measured.</summary>
    const float SettleSeconds = .25f;

    static readonly ConditionalWeakTable<Wearable, Task<Rest>> Measures = [];

    public required Animator doll;

    Task<Rest>[] awaited = [];
    float armRoom, since = SettleSeconds;
    Hands from, to;
    (MeshRenderer[] Renderers, Task<Mesh[]> Shapes)? reshaping;

    /// <summary>
    /// Sets up, once, what measuring her hands and bending a bow on anything needs: her seated and idle moments, and her
    /// own back.
    /// </summary>
    public static void WarmUp()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Lap).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Hipline).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Suiting).TypeHandle);
    }

    /// <summary>Rests her hands on what the items lay in her lap and at her hip, measuring them here and now.</summary>
    public static void AtOnce(Animator doll, IEnumerable<Wearable> items, float armRoom)
    {
        // Held as she is dressed, she has nothing on its way.
        if (doll.Node.Get<Settling>() is { } settling)
        {
            (settling.awaited, settling.since, settling.reshaping) = ([], SettleSeconds, null);
            settling.Wake();
        }
        Hands.Over(items.Select(Rest.Under), armRoom).Set(doll);
    }

    /// <summary>
    /// Rests her hands on what the items lay in her lap and at her hip: at once where all are measured, and otherwise once
    /// the last of them is.
    /// </summary>
    public static void Soon(Animator doll, IEnumerable<Wearable> items, float armRoom)
    {
        var settling = On(doll);
        (settling.awaited, settling.armRoom, settling.since) = ([.. items.Select(Measured)], armRoom, 0);
        if (Array.TrueForAll(settling.awaited, measure => measure.IsCompletedSuccessfully))
        {
            (settling.awaited, settling.since) = ([], SettleSeconds);
            settling.Arrived().Set(doll);
        }
        settling.Wake();
    }

    /// <summary>Gives each renderer its shape, here and now.</summary>
    public static void Reshape(MeshRenderer[] renderers, Mesh[] shapes)
    {
        for (int i = 0; i < renderers.Length; i++) renderers[i].Mesh = shapes[i];
    }

    /// <summary>Gives each renderer the shape that a worker makes for it, once it has: at once if it already has.</summary>
    public static void Reshape(Animator doll, MeshRenderer[] renderers, Task<Mesh[]> shapes)
    {
        var settling = On(doll);
        settling.reshaping = (renderers, shapes);
        settling.Reshaped();
        settling.Wake();
    }

    /// <summary>
    /// Makes the shapes, each as finely as what is shown in its place is made, so that drawing them makes nothing. It reads
    /// only meshes, so a worker may do it.
    /// </summary>
    public static Mesh[] Made(Mesh[] shapes, Mesh[] shown)
    {
        for (int i = 0; i < shapes.Length; i++)
            if (shapes[i] != shown[i])
                foreach (var detail in Enum.GetValues<Detail>())
                    if (shown[i].MadeAt(detail) is not null) _ = shapes[i][detail];
        return shapes;
    }

    protected override void OnFrame()
    {
        Reshaped();
        if (awaited.Length > 0)
        {
            if (!Array.TrueForAll(awaited, measure => measure.IsCompleted)) return;
            (from, to, awaited) = (Hands.Of(doll), Arrived(), []);
        }
        if (since < SettleSeconds)
        {
            since += Clock.Delta;
            float share = Spline.Smooth(0, SettleSeconds, since);
            (share < 1 ? Hands.Lerp(from, to, share) : to).Set(doll);
        }
        Wake();
    }

    void Reshaped()
    {
        if (reshaping is not ({ } renderers, { IsCompleted: true } shapes)) return;
        reshaping = null;
        if (shapes.IsCompletedSuccessfully) Reshape(renderers, shapes.Result);
        else Log.Error(shapes.Exception!, this);
    }

    static Settling On(Animator doll) =>
        doll.Node.Get<Settling>() ?? doll.Node.Add(new Settling { doll = doll, Enabled = false });

    // Only while something is on its way or her hands are on theirs.
    void Wake() => Enabled = reshaping is not null || awaited.Length > 0 || since < SettleSeconds;

    // Kept apart from what pictures measure as they are made, so that putting on an item for the first time costs a frame
    // the same whether or not a picture had it.
    static Task<Rest> Measured(Wearable item) => Measures.GetValue(item, each => Workshop.Run(() => Rest.Under(each)));

    Hands Arrived()
    {
        foreach (var measure in awaited.Where(measure => measure.IsFaulted)) Log.Error(measure.Exception!, this);
        return Hands.Over(awaited.Where(measure => measure.IsCompletedSuccessfully).Select(measure => measure.Result),
            armRoom);
    }

    /// <summary>What one item lays under her hands: how much higher each rests in her lap, and how much further out on her
    /// hip over slim clothes and full.</summary>
    readonly record struct Rest((float Right, float Left) Lap, (float Lean, float Full) Hip)
    {
        // They are measured against its finest level, which a figure seen no nearer than the middle never draws: if
        // measuring made it, it goes again afterwards.
        public static Rest Under(Wearable item) =>
            item.Mesh.Lend(_ => new Rest(Motion.Lap.Under(item), Hipline.Under(item)));
    }

    /// <summary>Where her hands rest, as her animator has it.</summary>
    readonly record struct Hands(float RightInLap, float LeftInLap, float RightOnHip)
    {
        /// <summary>On the highest of what each item lays there, slim or full as her arms stand clear of it.</summary>
        public static Hands Over(IEnumerable<Rest> rests, float armRoom) => rests.Aggregate(default(Hands), (most, rest) =>
            new(MathF.Max(most.RightInLap, rest.Lap.Right), MathF.Max(most.LeftInLap, rest.Lap.Left),
                MathF.Max(most.RightOnHip, float.Lerp(rest.Hip.Lean, rest.Hip.Full, armRoom))));

        public static Hands Of(Animator doll) => new(doll.GetFloat(Repertoire.RightInLap),
            doll.GetFloat(Repertoire.LeftInLap), doll.GetFloat(Repertoire.RightOnHip));

        public static Hands Lerp(Hands from, Hands to, float share) => new(float.Lerp(from.RightInLap, to.RightInLap, share),
            float.Lerp(from.LeftInLap, to.LeftInLap, share), float.Lerp(from.RightOnHip, to.RightOnHip, share));

        public void Set(Animator doll)
        {
            doll.SetFloat(Repertoire.RightInLap, RightInLap);
            doll.SetFloat(Repertoire.LeftInLap, LeftInLap);
            doll.SetFloat(Repertoire.RightOnHip, RightOnHip);
        }
    }
}
