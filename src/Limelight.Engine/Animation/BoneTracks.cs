using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Limelight.Engine.Animation;

/// <summary>
/// A clip's keyframes kept bone by bone. A bone that holds still keeps one rotation, and a bone that moves just as it does in
/// another clip shares that clip's track: her legs walk the same whatever her hands carry.
/// </summary>
sealed class BoneTracks
{
    static readonly ConcurrentDictionary<Quaternion[], Quaternion[]> Shared = new(new SameRotations());

    BoneTracks(Quaternion[][] rotations, Vector3[] positions) => (Rotations, Positions) = (rotations, positions);

    /// <summary>Each bone's rotation at each frame, or once for all of them.</summary>
    public Quaternion[][] Rotations { get; }

    /// <summary>The first bone's position at each frame.</summary>
    public Vector3[] Positions { get; }

    public int Count => Positions.Length;

    public static BoneTracks Sample(Func<float, Keyframe> poseAt, int count)
    {
        var keys = new Keyframe[count];
        for (int frame = 0; frame < count; frame++) keys[frame] = poseAt((float)frame / count);

        var rotations = new Quaternion[keys[0].Rotations.Length][];
        var track = new Quaternion[count];
        for (int bone = 0; bone < rotations.Length; bone++)
        {
            for (int frame = 0; frame < count; frame++) track[frame] = keys[frame].Rotations[bone];
            var moved = IsStill(track) ? [track[0]] : track;
            rotations[bone] = Shared.TryGetValue(moved, out var shared) ? shared : Shared.GetOrAdd([.. moved], static it => it);
        }
        return new(rotations, Array.ConvertAll(keys, key => key.Position));
    }

    static bool IsStill(Quaternion[] track)
    {
        var first = MemoryMarshal.AsBytes(track.AsSpan(0, 1));
        for (int frame = 1; frame < track.Length; frame++)
            if (!MemoryMarshal.AsBytes(track.AsSpan(frame, 1)).SequenceEqual(first)) return false;
        return true;
    }

    /// <summary>Alike to the bit, so that a shared track moves her exactly as her own would have.</summary>
    sealed class SameRotations : IEqualityComparer<Quaternion[]>
    {
        public bool Equals(Quaternion[]? one, Quaternion[]? other) =>
            MemoryMarshal.AsBytes(one.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(other.AsSpan()));

        public int GetHashCode(Quaternion[] track)
        {
            HashCode hash = new();
            hash.AddBytes(MemoryMarshal.AsBytes(track.AsSpan()));
            return hash.ToHashCode();
        }
    }
}
