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
public sealed record Puppet(Texture Picture, Bone2D[] Bones, SkinVertex2D[] Vertices, int[] Triangles, Clip2D[] Clips);

/// <summary>Plays a puppet's clips, each once, and holds the last pose. Until the first, the puppet is at rest.</summary>
public sealed class Skeleton2D : Graphic, IUsesRecipes
{
    public required Puppet Puppet { get; init; }

    Matrix3x2[]? bones;
    float startTime;

    public Clip2D? Clip { get; private set; }

    public void Play(string clip)
    {
        Clip = Array.Find(Puppet.Clips, each => each.Name == clip) ?? throw new ArgumentException($"{Node} has no clip \"{clip}\".");
        startTime = Clock.Time;
    }

    public void ListRecipes(ICollection<Recipe> recipes) => recipes.Add(Puppet.Picture);

    internal override void Draw(in Pen pen)
    {
        var posed = Pose();
        uint ink = pen.Ink(Color);
        Span<FlatVertex> corners = stackalloc FlatVertex[3];
        for (int i = 0; i < Puppet.Triangles.Length; i++)
        {
            var (rest, uv, bone, secondBone, share) = Puppet.Vertices[Puppet.Triangles[i]];
            corners[i % 3] = pen.Vertex(Vector2.Transform(rest, Matrix3x2.Lerp(posed[bone], posed[secondBone], share)), uv, ink);
            if (i % 3 == 2) pen.List.Triangle(Puppet.Picture, corners[0], corners[1], corners[2]);
        }
    }

    Matrix3x2[] Pose()
    {
        bones ??= new Matrix3x2[Puppet.Bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var (rest, parent) = Puppet.Bones[i];
            var (offset, degrees) = Clip?.Pose(i, Math.Min(1, (Clock.Time - startTime) / Clip.Seconds)) ?? default;
            bones[i] = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), rest) * Matrix3x2.CreateTranslation(offset);
            if (parent is { } carrier) bones[i] *= bones[carrier];
        }
        return bones;
    }
}
