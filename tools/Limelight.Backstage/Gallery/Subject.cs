using Limelight.Art.Doll;
using Limelight.Art.Motion;

namespace Limelight.Backstage.Gallery;

/// <summary>What one labelled picture shows.</summary>
abstract record Subject(string Label);

sealed record Flat(string Label, Texture Picture) : Subject(Label);

/// <summary>A doll, dressed and posed.</summary>
sealed record Sitter(string Label, Framing Framing, params ItemRow[] Worn) : Subject(Label)
{
    public Act Act { get; init; } = Act.Idle;
    public float Phase { get; init; }

    /// <summary>Where the camera stands: degrees round from the front towards her right.</summary>
    public float SeenFrom { get; init; }

    /// <summary>Whatever else she is given once she is dressed.</summary>
    public Action<DollModel>? Finish { get; init; }

    /// <summary>How long she keeps moving before the picture is taken, for what takes time to show.</summary>
    public float Seconds { get; init; }

    /// <summary>A place in her world to ring on the picture.</summary>
    public Vector3? Ringed { get; init; }
}
