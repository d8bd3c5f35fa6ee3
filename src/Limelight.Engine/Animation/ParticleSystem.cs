/*
 * Moves particles by simple steps and turns them into the billboards that its base class asks for.
 * Play and the stream's rate both give birth through Emit; each late frame then follows the node,
 * ages and drifts the living, drops the spent and fills in the pictures. The living take up the
 * first count slots of two parallel arrays. Follow has to run before Emit, because a particle is
 * born at the place it records.
 */
namespace Limelight.Engine.Animation;

/// <summary>
/// Gives off small pictures that drift and fade. Playing and stopping it does the same to the systems on its children.
/// </summary>
public sealed class ParticleSystem : BillboardRenderer
{
    const float TeleportDistance = 1, Entrance = .12f, Exit = .3f, GoldenAngle = 2.4f;

    // The world's own generator is for the rules, which must play out alike whether or not anything is drawn.
#pragma warning disable RS0030 // sparkle that no rule sees
    static readonly PerWorld<Random> chance = new(() => new(1));
#pragma warning restore RS0030

    public required Emission emission;

    Particle[] particles = [];
    Billboard[] billboards = [];
    Vector3 lastPlace;
    int count;
    /// <summary>
    /// The part of a particle that the rate has earned but not yet given off: at 20 a second and 60
    /// frames a second, a third is added each frame.
    /// </summary>
    float owed, bearing;
    bool isStopped;

    public override ReadOnlySpan<Billboard> Billboards => billboards.AsSpan(0, count);

    public void Play()
    {
        isStopped = false;
        if (IsRunning && Movement.IsShown)
        {
            // An idle burst system skips its late frames, so the recorded place may be old by now.
            Follow();
            for (int i = 0; i < emission.Burst; i++) Emit();
        }
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Get<ParticleSystem>()?.Play();
    }

    /// <summary>Gives off no more. Those in the air live out their lives.</summary>
    public void Stop()
    {
        isStopped = true;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Get<ParticleSystem>()?.Stop();
    }

    protected override void OnLateFrame()
    {
        // A system with a rate goes on even when empty, as it has births to come.
        if (!Movement.IsShown || (count == 0 && emission.Rate == 0)) return;
        Follow();
        if (!isStopped) owed += emission.Rate * Clock.Delta;
        for (; owed >= 1; owed--) Emit();

        // Going backwards, the last particle that fills a gap has already had its step in this
        // frame.
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            Drift(ref particle, Clock.Delta);
            if (particle.Age >= particle.Life) particle = particles[--count];
        }
        for (int i = 0; i < count; i++) billboards[i] = Picture(particles[i]);
    }

    /// <summary>
    /// The particles are dropped at once, but the arrays stay for the next use.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        count = 0;
    }

    void Follow()
    {
        var moved = Node.Position - lastPlace;
        lastPlace = Node.Position;
        // When a stream's node jumps a unit or more, its particles go the whole way with it,
        // whatever their cling.
        if (emission.Rate == 0 || moved.Length() < TeleportDistance) moved *= emission.Cling;
        for (int i = 0; i < count; i++) particles[i].Origin += moved;
    }

    void Emit()
    {
        // The arrays are made at the first birth and never grow; when they are full, a birth is
        // dropped.
        if (particles.Length == 0) (particles, billboards) = (new Particle[emission.Capacity], new Billboard[emission.Capacity]);
        if (count == particles.Length) return;

        // Each is born well round from the last: left to chance, so few would bunch up on one side.
        bearing = (bearing + GoldenAngle + Draw((-.2f, .2f))) % MathF.Tau;
        var (sin, cos) = MathF.SinCos(bearing);
        Vector3 outwards = new(sin, 0, cos);
        // Clears what a dead particle left in this slot, which would otherwise show until the next
        // late frame fills it.
        billboards[count] = default;
        particles[count++] = new()
        {
            Origin = lastPlace,
            Offset = outwards * Draw(emission.Radius) + Vector3.UnitY * Draw(emission.Height),
            Velocity = outwards * Draw(emission.Outwards) + Vector3.UnitY * Draw(emission.Upwards),
            Life = Draw(emission.Life),
            Size = Draw(emission.Size),
            Tilt = Draw((-emission.Tilt, emission.Tilt)),
            Spin = Draw((-emission.Spin, emission.Spin)),
            Beat = Draw((0, MathF.Tau)),
            Color = chance.Value.Pick(emission.Colors),
        };
    }

    static float Draw((float From, float To) range) => chance.Value.Range(range.From, range.To);

    void Drift(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        // The exponential keeps drag from ever turning the speed round, however long the frame.
        particle.Velocity = (particle.Velocity - Vector3.UnitY * emission.Gravity * seconds)
            * MathF.Exp(-emission.Drag * seconds);
        particle.Offset += particle.Velocity * seconds;
    }

    Billboard Picture(in Particle particle)
    {
        var (age, beat, spent) = (particle.Age, particle.Beat, particle.Age / particle.Life);
        // Orbit and wander are worked out afresh from age and never stored, so they don't build up
        // in the offset.
        var offset = emission.Orbit == 0
            ? particle.Offset : Vector3.Transform(particle.Offset, Rotations.Euler(0, emission.Orbit * age, 0));
        offset += emission.Wander
            * new Vector3(MathF.Sin(2.3f * age + beat), MathF.Sin(3.1f * age + 2 * beat), MathF.Cos(1.9f * age + beat));

        // It swells over the first .12 of its life: at .03 it has half its size, the root of a
        // quarter.
        float size = particle.Size * float.Lerp(1, emission.Growth, spent) * MathF.Sqrt(Math.Min(1, spent / Entrance));
        size *= Pulse(emission.Twinkle, least: .45f);
        // It fades over the last .3 of its life, so at .85 half its opacity is left.
        var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - spent) / Exit));
        return new(particle.Origin + offset, new(size * Pulse(emission.Flutter, least: .2f), size),
            particle.Tilt + particle.Spin * age, color);

        // Dropping the sine's sign gives one swell for each count of the rate, and the beat keeps
        // particles out of step.
        float Pulse(float rate, float least) =>
            rate == 0 ? 1 : float.Lerp(least, 1, MathF.Abs(MathF.Sin(MathF.PI * rate * age + beat)));
    }

    struct Particle
    {
        public Vector3 Origin, Offset, Velocity;
        public float Age, Life, Size, Tilt, Spin, Beat;
        public Color Color;
    }
}
