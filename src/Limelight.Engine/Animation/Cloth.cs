namespace Limelight.Engine.Animation;

/// <summary>Where cloth starts again from: the pose it was made in, or the way it would come to hang.</summary>
public enum ClothReset { ToPose, ToRest }

/// <summary>
/// Lets chains of bones swing for as long as it is enabled. A chain runs from its root through each first child.
/// </summary>
public sealed class Cloth : Component
{
    public required Node[] roots;

    /// <summary>How each chain hangs, by the name of its root.</summary>
    public Func<string, Drape> drapeOf = _ => new();

    Strand[] strands = [];
    string[]? rootNames;

    /// <summary>Whether it builds on its first frame, on whatever bones it has by then.</summary>
    public bool BuildsItself { get; set; } = true;

    public List<ClothCollider> Colliders { get; } = [];

    /// <summary>Notes which chains it is made for, so that they can be found again on another skeleton.</summary>
    public void Initialise() => rootNames ??= [.. roots.Select(root => root.Name)];

    /// <summary>Moves over to the chains of the same names. One without a namesake is left out.</summary>
    public void ReplaceBones(IReadOnlyDictionary<string, Node> bones)
    {
        Initialise();
        roots = [.. rootNames!.Where(bones.ContainsKey).Select(name => bones[name])];
    }

    public void Build()
    {
        OnDisable();
        BuildsItself = false;
        strands = [.. roots.Select(root => root.Get<Strand>() ?? root.Add(new Strand(root)))];
        if (IsRunning) OnEnable();
    }

    /// <summary>Lets it hang at once as it would come to, on a skeleton that no frame will move: for photographs.</summary>
    public void Settle()
    {
        if (BuildsItself) Build();
        foreach (var strand in strands) strand.Settle(this);
    }

    /// <summary>Forgets its swing.</summary>
    public void Reset(ClothReset mode)
    {
        Build();
        if (mode == ClothReset.ToRest) Settle();
    }

    protected override void OnFirstFrame()
    {
        if (BuildsItself) Build();
    }

    protected override void OnEnable()
    {
        foreach (var strand in strands) strand.Join(this);
    }

    protected override void OnDisable()
    {
        foreach (var strand in strands) strand.Leave(this);
    }
}
