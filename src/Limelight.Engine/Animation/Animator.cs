namespace Limelight.Engine.Animation;

/// <summary>
/// Poses a skeleton with the first of its states that the parameters ask for, cross-fading whenever that changes.
/// A parameter that was never set is false, or 0.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component, IUsesRecipes
{
    /// <summary>The float parameter that the animator sets itself: how fast it is carried along, in metres a second.</summary>
    public const string GroundSpeed = "groundSpeed";

    const float SlowestWalk = .15f, TeleportSpeed = 12, SpeedLag = .08f, GoldenRatio = .618f;

    static readonly PerWorld<int> started = new();

    /// <summary>In the order of the clips' keyframes.</summary>
    public required Node[] bones;

    readonly Dictionary<string, float> parameters = new() { [GroundSpeed] = 0 };
    readonly Playback[] playbacks = [.. states.Select(state => new Playback(state))];
    Playback? current;
    Vector3 lastPlace;
    float speed;

    /// <summary>Whether clips that travel or turn move this node. It stays wherever they leave it.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Tells which foot has landed.</summary>
    public Signal<int> Stepped { get; } = new();

    /// <summary>The name of the state that the parameters ask for.</summary>
    public string State => Wanted().State.Name;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// Poses the skeleton now, without a fade, at a phase of the state that is asked for: for statues and photographs.
    /// </summary>
    public void Strike(float phase = 0)
    {
        Cut(phase);
        Pose();
    }

    public void ListRecipes(ICollection<Recipe> recipes)
    {
        foreach (var clip in playbacks.SelectMany(playback => playback.State.Motion.Clips)) recipes.Add(clip);
    }

    protected override void OnEnable() => lastPlace = Carrier.Position;

    protected override void OnAnimate()
    {
        // Skeletons start out of step, or a whole room breathes together.
        if (current is null) Cut(started.Value++ * GoldenRatio % 1);

        MeasureSpeed();
        var wanted = Wanted();
        if (!wanted.IsSeen) wanted.Phase = 0;
        current = wanted;

        float catchUp = Movement.CatchUp(wanted.State.FadeSeconds / 5);
        foreach (var playback in playbacks)
        {
            playback.Fade(this, playback == wanted, catchUp);
            if (playback.IsSeen) Advance(playback);
        }
        if (Movement.IsShown) Pose();
    }

    Node Carrier => Node.Parent ?? Node;

    Playback Wanted()
    {
        foreach (var playback in playbacks)
            if (playback.State.When is not { } flag || GetBool(flag)) return playback;
        return playbacks[^1];
    }

    void Cut(float phase)
    {
        current = Wanted();
        current.Phase = phase;
        foreach (var playback in playbacks) playback.Fade(this, playback == current, catchUp: 1);
    }

    void MeasureSpeed()
    {
        var place = Carrier.Position;
        float now = float.Hypot(place.X - lastPlace.X, place.Z - lastPlace.Z) / Clock.Delta;
        lastPlace = place;
        if (now < TeleportSpeed) speed = float.Lerp(speed, now, Movement.CatchUp(SpeedLag));
        SetFloat(GroundSpeed, speed);
    }

    void Advance(Playback playback)
    {
        float from = playback.Phase, to = from + playback.Rate(speed < SlowestWalk ? 0 : speed) * Clock.Delta;
        playback.Phase = to % 1;
        if (playback != current) return;

        var steps = playback.State.Steps;
        for (int foot = 0; foot < steps.Count; foot++)
            if (MathF.Floor(to - steps[foot]) > MathF.Floor(from - steps[foot])) Stepped.Raise(foot);

        if (!ApplyRootMotion) return;
        var (before, after) = (playback.RootAt(from), playback.RootAt(to));
        Node.LocalPosition += after.Travel - before.Travel;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(0, after.Degrees - before.Degrees, 0));
    }

    void Pose()
    {
        Span<Quaternion> rotations = stackalloc Quaternion[bones.Length];
        var position = Vector3.Zero;
        float total = 0;
        foreach (var playback in playbacks)
            if (playback.IsSeen) total += playback.AddTo(rotations, ref position);

        bones[0].LocalPosition = position / total;
        for (int i = 0; i < bones.Length; i++) bones[i].LocalRotation = Quaternion.Normalize(rotations[i]);
    }
}
