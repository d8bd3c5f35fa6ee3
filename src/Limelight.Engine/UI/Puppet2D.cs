namespace Limelight.Engine.UI;

/// <param name="Rest">Where its joint is in the picture's space.</param>
/// <param name="Parent">An earlier bone that carries it.</param>
public readonly record struct Bone2D(Vector2 Rest, int? Parent = null);

/// <summary>A bone's move from rest, and its turn about its joint.</summary>
public readonly record struct BonePose2D(Vector2 Offset, float Degrees = 0);

/// <summary>A corner of the mesh, carried by one bone and, by <paramref name="Share"/>, a second.</summary>
public readonly record struct SkinVertex2D(Vector2 Rest, Vector2 Uv, int Bone, int SecondBone = 0, float Share = 0);

/// <param name="Pose">The pose of a bone, by its index, at a moment of the clip from 0 to 1.</param>
public sealed record Clip2D(string Name, float Seconds, Func<int, float, BonePose2D> Pose);

/// <summary>A picture on a mesh that bones bend.</summary>
public sealed record Puppet2D(Texture Picture, Bone2D[] Bones, SkinVertex2D[] Vertices, int[] Triangles, Clip2D[] Clips);
