using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Limelight.Desktop.Rendering;

/// <summary>Draws the parts of meshes with their materials, and outlines round them.</summary>
sealed class ModelPainter(Gpu gpu, Textures textures)
{
    const int RoomForMeshes = 1000;

    /// <summary>Below this, a highlight on a wall is too faint to be worth working out at every pixel.</summary>
    const float Matt = .12f;

    readonly GpuCache<MeshData, GpuMesh> meshes = new(RoomForMeshes, data => new(gpu.Gl, data));
    readonly Skinner skinner = new();
    readonly List<(Mesh Mesh, Detail Detail, MeshData Data)> firstDrawn = [];

    // A figure that several photographs share is kept after the first while the loading screen takes them, or each would
    // make it again, and goes once the scene is in sight. What only one shows goes each time it is taken.
    readonly ConditionalWeakTable<Mesh, Photograph> photographed = [];
    readonly List<(Mesh Mesh, Detail Detail, MeshData Data)> shared = [];
    bool notesFirstDrawn;
    readonly Mesh speck = new("Speck", () => new([default], [0, 0, 0], [new(Slot: 0, FirstIndex: 0, IndexCount: 3)]));

    public int Triangles { get; private set; }
    public int Draws { get; private set; }

    /// <summary>Null for a part that is not to be drawn.</summary>
    public static Material? MaterialOf(Renderer renderer, int slot) =>
        slot < renderer.Materials.Length && renderer.Materials[slot] is { Color.A: > 0 } material
            && renderer.Tint.A > 0 ? material : null;

    public Features FeaturesFor(in Sighting seen, Material material)
    {
        var features = material.Texture is null ? Features.None : material.IsPrint
            ? Features.Textured | Features.Print : Features.Textured;
        if (material.Blend is Blend.Alpha or Blend.Additive || seen.Model.Tint.A < 1) features |= Features.Blended;
        else if (material.Blend == Blend.Cutout) features |= Features.Cutout;
        if (material.Unlit) return features;

        bool coarse = gpu.IsSoftware && (seen.IsScenery ? material.Gloss < Matt : seen.Detail == Detail.Far);
        return features | (coarse ? Features.Coarse : Features.Smooth);
    }

    /// <param name="isOutlined">Whether an outline will be drawn round it, which must not cover it.</param>
    public void Paint(in Sighting seen, MeshPart part, Features features, Viewpoint view, bool isOutlined = false)
    {
        var material = seen.Model.Materials[part.Slot];
        if (material.Texture is { } texture && !textures.TryBind(texture)) return;

        // Something solid that is fading still hides its own far side.
        bool solid = material.Blend is Blend.Opaque or Blend.Cutout;
        gpu.Use(!solid ? Pass.SeeThrough(material.Blend) : (features & Features.Blended) != 0
            ? Pass.Solid with { Blend = Blend.Alpha } : Pass.Solid);

        var program = Use(features, view);
        program.Set(Uniform.Colour, material.Blend == Blend.Opaque ? material.Color.WithAlpha(1) : material.Color);
        program.Set(Uniform.Tint, seen.Model.Tint);
        program.Set(Uniform.Finish, new Vector3(material.Gloss, material.Softness, RimOf(seen)));

        // Marked where it lies, seen or hidden, as the outline has it.
        bool marks = isOutlined && material.Blend == Blend.Opaque;
        if (marks)
        {
            gpu.Switch(EnableCap.StencilTest, true);
            gpu.Gl.StencilFunc(StencilFunction.Always, 1, 1);
            gpu.Gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        }
        Draw(seen, part, program, material.TwoSided, view);
        if (marks) gpu.Switch(EnableCap.StencilTest, false);
    }

    /// <summary>
    /// Draws the models swollen everywhere but where they are. What was drawn solid marked that as it was drawn; what is
    /// fading is marked here.
    /// </summary>
    public void PaintOutline(Outline outline, List<Sighting> models, Viewpoint view)
    {
        var gl = gpu.Gl;
        var program = Use(Features.Outline | Features.Blended, view);
        var size = view.Viewport.Area.Size;
        gpu.Use(Pass.SeeThrough(Blend.Alpha));
        gpu.Switch(EnableCap.StencilTest, true);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);

        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        DrawSwollen(Color.Clear, width: .01f, fading: true);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawSwollen(outline.color, Math.Max(outline.width, .01f), fading: false);
        gpu.Switch(EnableCap.StencilTest, false);

        void DrawSwollen(Color colour, float width, bool fading)
        {
            program.Set(Uniform.Colour, colour);
            program.Set(Uniform.Outline, new Vector2(size.Y / size.X, 1) * (2 * width / Screen.Height));
            foreach (var seen in models)
            {
                if (fading && seen.Model.Tint.A >= 1) continue;
                foreach (var part in seen.Data.Parts)
                    if (MaterialOf(seen.Model, part.Slot) is { Blend: Blend.Opaque }) Draw(seen, part,
                        program, twoSided: true, view);
            }
        }
    }

    /// <summary>Draws a triangle of no size in a material, as it would be from near and from far.</summary>
    public void Rehearse(Material material, Viewpoint view)
    {
        var model = new Node("Speck").Show(speck, material);
        foreach (var detail in (ReadOnlySpan<Detail>)[Detail.Close, Detail.Far])
        {
            var seen = new Sighting(model, detail, Distance: 0, IsScenery: false);
            Paint(seen, seen.Data.Parts[0], FeaturesFor(seen, material), view);
        }
    }

    public void RehearseOutline(Viewpoint view) =>
        PaintOutline(new() { models = [] }, [new(new Node("Speck").Show(speck, new Material()), Detail.Far, 0, false)], view);

    /// <summary>From now on notes the meshes that are drawn for the first time, as a photograph's model is.</summary>
    public void NoteFirstDrawn()
    {
        firstDrawn.Clear();
        notesFirstDrawn = true;
    }

    /// <summary>
    /// Frees OpenGL's copies of the meshes first drawn since <see cref="NoteFirstDrawn"/>, and the meshes themselves where
    /// nothing in the world shows them: nothing draws a photograph's model again, and the picture is all that is kept.
    /// </summary>
    public void ForgetFirstDrawn(Photograph photograph)
    {
        notesFirstDrawn = false;
        foreach (var (mesh, detail, data) in firstDrawn)
        {
            meshes.Forget(data);
            if (photographed.GetValue(mesh, _ => photograph) != photograph) shared.Add((mesh, detail, data));
            else if (!IsShown(mesh, detail)) mesh.LetGo(data);
        }
        firstDrawn.Clear();
    }

    public void BeginFrame()
    {
        (Triangles, Draws) = (0, 0);
        meshes.EndFrame();
        if (shared.Count == 0 || World.Scenes.Waiting is not null || World.Scenes.IsCovered) return;
        foreach (var (mesh, detail, data) in shared)
            if (mesh.MadeAt(detail) == data && !IsShown(mesh, detail)) mesh.LetGo(data);
        shared.Clear();
    }

    // A shelf shows a dress no finer than the middle level, which is another than its photograph's.
    static bool IsShown(Mesh mesh, Detail detail)
    {
        foreach (var renderer in Roster<Renderer>.All)
            if (renderer is MeshRenderer model && model.Mesh == mesh && model.FinestDetail <= detail) return true;
        return false;
    }

    static float RimOf(in Sighting seen) => seen.Model is SkinnedMeshRenderer ? 1 : seen.IsScenery ? 0 : .6f;

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    ShaderProgram Use(Features features, Viewpoint view)
    {
        var program = gpu.Use(features);
        if (program.ViewNumber == view.Number) return program;

        var lighting = view.Camera.Lighting;
        program.ViewNumber = view.Number;
        program.Set(Uniform.ViewProjection, view.ViewProjection);
        program.Set(Uniform.Eye, view.Eye);
        program.Set(Uniform.ToLight, Vector3.Normalize(Vector3.Transform(lighting.Direction, view.Camera.Node.Rotation)));
        program.Set(Uniform.LightColour, Rgb(lighting.Light));
        program.Set(Uniform.ShadeColour, Rgb(lighting.Shade));
        program.Set(Uniform.RimColour, Rgb(lighting.Rim) * lighting.Rim.A);
        return program;
    }

    void Draw(in Sighting seen, MeshPart part, ShaderProgram program, bool twoSided, Viewpoint view)
    {
        var (data, skinned) = (seen.Data, seen.Model as SkinnedMeshRenderer);
        bool isFirst = !meshes.Holds(data);
        if (notesFirstDrawn && isFirst) firstDrawn.Add((seen.Model.Mesh, seen.Detail, data));
        var mesh = meshes[data];
        // Once OpenGL has a mesh that stands still, only posing would read it again. A photograph's copy is soon freed,
        // and the world's is then made from the arrays.
        if (isFirst && skinned is null && !notesFirstDrawn && !seen.Model.IsWorn) data.Stow();

        // The same mesh may be worn by several figures, and stand unposed on a shelf as well.
        (Renderer?, int) pose = skinned is null ? default : (skinned, view.Number);
        if (mesh.PosedFor != pose) mesh.Pose(skinned is null ? skinner.AtRest(data.Vertices)
            : skinner.Pose(skinned, data.Vertices));
        mesh.PosedFor = pose;

        ref readonly var place = ref (skinned?.RootBone ?? seen.Model.Node).LocalToWorld;
        bool mirrored = Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3()) < 0;
        gpu.Faces(twoSided, frontIsClockwise: mirrored == view.Viewport.TopRowFirst);
        program.Set(Uniform.Model, skinned is null ? place : Matrix4x4.Identity);
        mesh.Draw(part);
        Triangles += part.IndexCount / 3;
        Draws++;
    }
}
