/*
 * Bends a mesh by its bones each time it is drawn. Play picks a clip and notes the time. Draw has
 * Pose turn the time since then into one matrix for each bone, then moves the triangles' corners
 * by them.
 */
namespace Limelight.Engine.UI;

/// <summary>Plays a puppet's clips, each once, and holds the last pose. Until the first, the puppet is at rest.</summary>
public sealed class Skeleton2D : Graphic, IUsesRecipes
{
    public required Puppet2D Puppet { get; init; }

    Matrix3x2[]? bones;
    float startTime;

    public Clip2D? Clip { get; private set; }

    public void Play(string clip)
    {
        // An unknown name throws before Clip is assigned, so the old clip plays on.
        Clip = Array.Find(Puppet.Clips, each => each.Name == clip)
            ?? throw new ArgumentException($"{Node} has no clip \"{clip}\".");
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
            // A share of .25 mixes three quarters of the first bone's matrix with a quarter of the
            // second's.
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
            // The carrier's matrix must already be this draw's, so a parent has to come earlier in
            // the array.
            if (parent is { } carrier) bones[i] *= bones[carrier];
        }
        return bones;
    }
}
