namespace Limelight.Art.Shapes;

/// <summary>Which bones carry a point of the finished mesh.</summary>
public delegate BoneWeights Weighting(Vector3 point);

/// <summary>
/// Draws a mesh as a pen draws a picture: set the slot, colour, weighting and place, then add shapes. Counts of steps are
/// given for a close view and thinned for the others.
/// </summary>
public sealed class MeshBuilder(Detail detail)
{
    readonly List<Vertex> vertices = [];
    readonly SortedDictionary<int, List<int>> slots = [];
    Pen pen = new(0, Color.White, null, null, Matrix4x4.Identity, Matrix4x4.Identity, false);

    public Detail Detail => detail;

    /// <summary>How many vertices it has so far: the index of the next.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>Whether what is drawn now is the reflected half of a <see cref="Mirrored"/> pair.</summary>
    public bool IsMirrored => pen.IsMirrored;

    /// <summary>The recipe of a mesh that is drawn afresh for each level of detail.</summary>
    public static Mesh Recipe(string name, Action<MeshBuilder> draw) =>
        new(name, level => new MeshBuilder(level).With(draw).Build());

    /// <summary>How many steps to take here, where a close view takes <paramref name="close"/>.</summary>
    public int Steps(int close, int least = 1) => Math.Max(Math.Min(least, close), (int)MathF.Round(close * Pick(1, .5f, .32f)));

    public T Pick<T>(T close, T middle, T far) => detail switch { Detail.Close => close, Detail.Middle => middle, _ => far };

    public MeshBuilder Slot(int slot) => Take(pen with { Slot = slot });

    /// <summary>Sets the vertex colour, which multiplies the material's.</summary>
    public MeshBuilder Paint(Color color) => Take(pen with { Color = color, Shading = null });

    /// <summary>Sets a vertex colour that depends on the point, in the space that the shape is drawn in.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> shading) => Take(pen with { Color = Color.White, Shading = shading });

    public MeshBuilder Weigh(Weighting weighting) => Take(pen with { Weighting = weighting });

    /// <summary>Draws, and then puts the pen back as it was.</summary>
    public MeshBuilder With(Action<MeshBuilder> draw)
    {
        var before = pen;
        draw(this);
        return Take(before);
    }

    public MeshBuilder At(Vector3 place, Action<MeshBuilder> draw) => Transformed(Matrix4x4.CreateTranslation(place), draw);

    /// <summary>Draws about a new origin, turned by Euler angles.</summary>
    public MeshBuilder At(Vector3 place, Vector3 degrees, Action<MeshBuilder> draw) =>
        At(place, Rotations.Euler(degrees), 1, draw);

    public MeshBuilder At(Vector3 place, Quaternion turn, float scale, Action<MeshBuilder> draw) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place), draw);

    /// <summary>
    /// Draws upright about a new origin, with Z along <paramref name="outward"/>: the way to pin a thing on a surface.
    /// </summary>
    public MeshBuilder Facing(Vector3 place, Vector3 outward, Action<MeshBuilder> draw) =>
        At(place, Rotations.Facing(outward), 1, draw);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> draw) => Transformed(Matrix4x4.CreateScale(scale), draw);

    /// <summary>Draws once as given and once with X reversed.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw) => With(draw).Scaled(new(-1, 1, 1), draw);

    /// <summary>Draws copies turned evenly about Y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw) =>
        Times(count, copy => At(Vector3.Zero, new(0, 360f * copy / count, 0), draw));

    public MeshBuilder Times(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++) draw(i);
        return this;
    }

    /// <summary>Draws what is too small to be missed from further off than <paramref name="until"/>.</summary>
    public MeshBuilder Ornament(Action<MeshBuilder> draw, Detail until = Detail.Middle) => detail <= until ? With(draw) : this;

    public MeshBuilder Transformed(Matrix4x4 transform, Action<MeshBuilder> draw) => With(_ =>
    {
        var place = transform * pen.Place;
        Matrix4x4.Invert(place, out var inverse);
        pen = pen with { Place = place, NormalPlace = Matrix4x4.Transpose(inverse), IsMirrored = place.GetDeterminant() < 0 };
        draw(this);
    });

    /// <summary>Adds a vertex and gives its index. Its shade multiplies the pen's colour; its bones overrule the pen's.</summary>
    public int Vertex(Vector3 point, Vector3 normal, Vector2 uv = default, Color? shade = null, BoneWeights? bones = null)
    {
        var placed = Vector3.Transform(point, pen.Place);
        var color = (pen.Shading?.Invoke(point) ?? pen.Color) * (shade ?? Color.White);
        vertices.Add(new(placed, Vector3.TransformNormal(normal, pen.NormalPlace).Unit(), uv, color.Packed,
            bones ?? pen.Weighting?.Invoke(placed) ?? BoneWeights.Of(0)));
        return vertices.Count - 1;
    }

    /// <summary>Moves the vertices added since <paramref name="first"/>, keeping their bones and normals.</summary>
    public MeshBuilder Moved(int first, Func<Vector3, Vector3> move)
    {
        for (int i = first; i < vertices.Count; i++) vertices[i] = vertices[i] with { Position = move(vertices[i].Position) };
        return this;
    }

    /// <summary>Joins three vertices, clockwise as seen from outside. A triangle with no area is left out.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() < 1e-17f) return this;
        if (!slots.TryGetValue(pen.Slot, out var indices)) slots[pen.Slot] = indices = [];
        indices.AddRange(a, pen.IsMirrored ? c : b, pen.IsMirrored ? b : c);
        return this;
    }

    /// <summary>
    /// Adds a finished mesh in the pen's place and colour, in its own slots unless given others (a negative one is left out).
    /// </summary>
    public MeshBuilder Append(MeshData mesh, Func<int, int>? slotFor = null) => With(_ =>
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Vertex(vertex.Position, vertex.Normal, vertex.Uv, Unpack(vertex.Color), pen.Weighting is null ? vertex.Bones : null);
        foreach (var part in mesh.Parts)
        {
            Slot(slotFor?.Invoke(part.Slot) ?? part.Slot);
            for (int i = part.FirstIndex; pen.Slot >= 0 && i < part.FirstIndex + part.IndexCount; i += 3)
                Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    });

    public MeshData Build()
    {
        List<int> indices = [];
        List<MeshPart> parts = [];
        foreach (var (slot, run) in slots)
        {
            parts.Add(new(slot, indices.Count, run.Count));
            indices.AddRange(run);
        }
        return new([.. vertices], [.. indices], [.. parts]);
    }

    static Color Unpack(uint bits) =>
        new((byte)bits / 255f, (byte)(bits >> 8) / 255f, (byte)(bits >> 16) / 255f, (bits >> 24) / 255f);

    MeshBuilder Take(Pen next)
    {
        pen = next;
        return this;
    }

    sealed record Pen(
        int Slot, Color Color, Func<Vector3, Color>? Shading, Weighting? Weighting,
        Matrix4x4 Place, Matrix4x4 NormalPlace, bool IsMirrored);
}
