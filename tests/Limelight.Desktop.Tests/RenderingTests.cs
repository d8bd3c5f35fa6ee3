/*
 * Draws small scenes with a real Studio and judges them by single pixels, by the renderer's
 * triangle count or by what is still held in memory. A window test calls Filming first, which
 * makes the studio and the main camera, then fills World.Scenes with nodes. Seen shoots a fresh
 * picture and reads one pixel from it, and Near compares that pixel with a colour. Where the state
 * of a mesh or label is checked, pictures have to be shot beforehand, because drawing is what
 * brings the change about. The letterbox test at the end is plain arithmetic and needs no window.
 */
using Limelight.Art.Shapes;
using SkiaSharp;

namespace Limelight.Desktop.Tests;

/// <summary>Each looks at the pixels of a small scene before a camera at the origin.</summary>
public sealed class RenderingTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Shared by several tests, so a test that looks at what becomes of a mesh after drawing makes
    /// one of its own.
    /// </summary>
    static readonly Mesh Cube = MeshBuilder.Recipe("Cube", mesh => mesh.Box(Vector3.Zero, Vector3.One));

    /// <summary>
    /// The blocks are added out of order of distance, so the result depends on sorting. Blue at 7
    /// hides white at 9; half green over blue gives (0, .5, .5), and half red over that gives (.5,
    /// .25, .25). Painted in the order of adding, red before green, it would come to (.25, .5,
    /// .25).
    /// </summary>
    [WindowFact]
    public void See_through_things_are_painted_from_the_back_and_hidden_by_what_is_solid()
    {
        using var studio = Filming();
        Block(3, Red.WithAlpha(.5f));
        Block(9, Color.White.WithAlpha(.5f));
        Block(7, Blue);
        Block(5, Green.WithAlpha(.5f));
        Near(new(.5f, .25f, .25f), Seen(studio, Screen.Centre));
    }

    [WindowFact]
    public void What_is_out_of_sight_is_not_drawn_and_what_is_far_is_coarser()
    {
        using var studio = Filming();
        var ball = Node.Spawn("Ball").Show(MeshBuilder.Recipe("Ball",
            mesh => mesh.Ball(default, .5f, around: 30)), new Material());
        // Moves the ball and shoots before it reads the count, so that the number belongs to the
        // picture at this distance.
        int TrianglesAt(float distance)
        {
            ball.Node.Position = new(0, 0, distance);
            studio.Shoot(null).Dispose();
            return studio.Renderer.Triangles;
        }

        // The camera looks along positive Z, so a ball at -3 is behind it and must cost no
        // triangles at all. At 30 it must still be drawn, but with at most a quarter of the
        // triangles it has at 3.
        Assert.Equal(0, TrianglesAt(-3));
        Assert.InRange(TrianglesAt(30), 1, TrianglesAt(3) / 4);
    }

    /// <summary>
    /// Both renderers share one mesh, and only their bones differ, one above and one below the
    /// middle. A pose that leaked from one figure to the other would leave one of the two places
    /// without its colour, and a mesh drawn without its bone would show at the centre, which has to
    /// stay black.
    /// </summary>
    [WindowFact]
    public void Two_figures_wear_one_mesh_each_in_her_own_pose()
    {
        using var studio = Filming();
        var mesh = MeshBuilder.Recipe("Hat", hat => hat.Weigh(_ => BoneWeights.Of(0)).Box(Vector3.Zero, Vector3.One));
        (Vector3 At, Color Color)[] figures = [(new(0, 1, 5), Red), (new(0, -1, 5), Green)];
        foreach (var (at, color) in figures)
        {
            var bone = World.Scenes.Root.Child("Bone", at);
            Node.Spawn("Hat").Add(new SkinnedMeshRenderer
            {
                Mesh = mesh, Bones = [bone], RootBone = bone, BindPoses = [Matrix4x4.Identity], Materials = [Flat(color)],
            });
        }
        Assert.All(figures, figure => Near(figure.Color, Seen(studio, Camera.Main!.ToScreen(figure.At)!.Value)));
        Near(Color.Black, Seen(studio, Screen.Centre));
    }

    /// <summary>
    /// Compares three meshes after drawing: a plain one gives up its arrays, while one marked
    /// IsWorn and one on a skinned renderer keep theirs.
    /// </summary>
    [WindowFact]
    public void Once_drawn_a_mesh_that_stands_still_lets_its_arrays_go_and_one_that_figures_wear_keeps_them()
    {
        using var studio = Filming();
        var block = Block(5, Red);
        block.Mesh = MeshBuilder.Recipe("Block", mesh => mesh.Box(Vector3.Zero, Vector3.One));
        // Fixes the level that is drawn, so that the assertion on Detail.Middle below looks at the
        // one that was used.
        block.FinestDetail = Detail.Middle;
        var onShow = World.Scenes.Root.Child("Stand", new(0, -1, 5))
            .Show(MeshBuilder.Recipe("Scarf", mesh => mesh.Box(Vector3.Zero, new(.5f))), Flat(Blue));
        (onShow.FinestDetail, onShow.IsWorn) = (Detail.Middle, true);
        var hat = MeshBuilder.Recipe("Hat", hat => hat.Weigh(_ => BoneWeights.Of(0)).Box(Vector3.Zero, new(.2f)));
        var bone = World.Scenes.Root.Child("Bone", new(0, 1, 5));
        Node.Spawn("Hat").Add(new SkinnedMeshRenderer
        {
            Mesh = hat, Bones = [bone], RootBone = bone, BindPoses = [Matrix4x4.Identity], Materials = [Flat(Green)],
        });

        Near(Red, Seen(studio, Screen.Centre));
        Near(Blue, Seen(studio, Camera.Main!.ToScreen(onShow.Node.Position)!.Value));
        // The bone moves after the hat has been drawn, and green must follow it, so the skinned
        // mesh has to remain usable from picture to picture.
        bone.Position = new(0, .8f, 5);
        Near(Green, Seen(studio, Camera.Main!.ToScreen(bone.Position)!.Value));

        Assert.False(block.Mesh[Detail.Middle].IsHeld);
        Assert.True(onShow.Mesh[Detail.Middle].IsHeld);
        // MadeAt gives null for a level that was not made, and null differs from false, so only a
        // level that was made and has lost its arrays fails here.
        Assert.All(Enum.GetValues<Detail>(), detail => Assert.NotEqual(false, hat.MadeAt(detail)?.IsHeld));
        // The block must still be drawn after its arrays have gone.
        Near(Red, Seen(studio, Screen.Centre));
    }

    /// <summary>
    /// Whether she is drawn must follow the bone that carries the mesh, not the root. With the root
    /// in the middle and the bone at 2.5 she is out of view; with the root away at -5 and the bone
    /// at 0 she is in view; at 1.2 the bone is off centre but still visible.
    /// </summary>
    [WindowTheory]
    [InlineData(0, 2.5f, false)]
    [InlineData(-5, 0, true)]
    [InlineData(0, 1.2f, true)]
    public void A_figure_is_drawn_where_her_bones_carry_her_whatever_her_root(float rootX, float boneX, bool isDrawn)
    {
        using var studio = Filming();
        var mesh = MeshBuilder.Recipe("Hat", hat => hat.Weigh(_ => BoneWeights.Of(0)).Box(Vector3.Zero, new(.2f)));
        // The mesh is weighted wholly to bone 0, so the root, which is bone 1, moves none of it.
        Node bone = World.Scenes.Root.Child("Bone", new(boneX, 0, 5)), root = World.Scenes.Root.Child("Root", new(rootX, 0, 5));
        Node.Spawn("Hat").Add(new SkinnedMeshRenderer
        {
            Mesh = mesh, Bones = [bone, root], RootBone = root, BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            Materials = [Flat(Red)],
        });
        // The second picture, once a worker has made the level that her size calls for.
        studio.Shoot(null).Dispose();
        mesh.Make();
        studio.Shoot(null).Dispose();
        Assert.Equal(isDrawn, studio.Renderer.Triangles > 0);
    }

    /// <summary>
    /// The ring is looked for 20 beyond the ball's edge at X .5, half of its width of 40. The half
    /// opaque case matters because green painted beneath the ball would shine through it.
    /// </summary>
    [WindowTheory]
    [InlineData(1f)]
    [InlineData(.5f)]
    public void An_outline_goes_round_a_model_and_not_over_it_solid_or_fading(float opacity)
    {
        using var studio = Filming();
        var block = Block(5, Red);
        block.Node.Add(new Outline { models = [block], color = Green, width = 40 });
        block.Mesh = MeshBuilder.Recipe("Ball", mesh => mesh.Ball(default, .5f, around: 30));
        block.Tint = Color.White.WithAlpha(opacity);
        var outliner = Camera.Main!.Node.Add(new Outliner());
        var inside = Seen(studio, Screen.Centre);
        Near(Green, Seen(studio, Camera.Main.ToScreen(new(.5f, 0, 5))!.Value + new Vector2(20, 0)));
        outliner.Enabled = false;
        // Compared exactly and not with Near, since the outline may not change the inside by even
        // one step of colour.
        Assert.Equal(Seen(studio, Screen.Centre), inside);
    }

    /// <summary>
    /// A half red print over white fabric gives (1, .5, .5), while the same picture without IsPrint
    /// leaves red at half strength, (.5, 0, 0). The blocks go print, picture, print with one mesh
    /// and one texture, so a setting carried over from one block to the next would show.
    /// </summary>
    [WindowFact]
    public void A_print_lies_over_its_fabric_where_a_picture_alone_tints_it_in_the_same_picture()
    {
        using var studio = Filming();
        var halfRed = new Painting("Half red", 4, 4, canvas => canvas.Clear(new SKColor(255, 0, 0, 128)));
        foreach (var (x, isPrint) in (ReadOnlySpan<(float, bool)>)[(-1, true), (1, false), (0, true)])
            World.Scenes.Root.Child("Block", new(x, 0, 6)).Show(Cube,
                new Material { Texture = halfRed, IsPrint = isPrint, Unlit = true });
        Color pink = new(1, .5f, .5f), darkRed = new(.5f, 0, 0);
        Near(pink, Seen(studio, Camera.Main!.ToScreen(new(-1, 0, 6))!.Value));
        Near(darkRed, Seen(studio, Camera.Main.ToScreen(new(1, 0, 6))!.Value));
        Near(pink, Seen(studio, Screen.Centre));
    }

    /// <summary>
    /// The list reaches from 200 to 600 above the centre, but its content is 1600 tall. The point
    /// 300 below the centre lies within the content and outside the list, so it shows the blue
    /// block only if the list clips.
    /// </summary>
    [WindowFact]
    public void The_interface_lies_over_the_world_and_is_cut_off_at_the_edge_of_its_list()
    {
        using var studio = Filming();
        Block(1, Blue);
        var list = World.Scenes.Root.ScreenCanvas("Hud").Box("List", 400, 400).At(0, 400);
        list.Clips = true;
        list.Box("Content", 400, 1600).Add(new Image { Color = Red });
        Near(Red, Seen(studio, Screen.Centre + new Vector2(0, 400)));
        Near(Blue, Seen(studio, Screen.Centre - new Vector2(0, 300)));
    }

    /// <summary>
    /// Three meshes are photographed: one for a single still, one for both stills, and one that a
    /// block in the scene shows as well. While the scene is covered only the first is let go; once
    /// it is uncovered the shared one goes too, and the block's mesh stays throughout.
    /// </summary>
    [WindowFact]
    public void A_photograph_lets_go_of_a_mesh_that_nothing_else_shows_and_one_that_others_share_once_the_scene_is_seen()
    {
        using var studio = Filming();
        World.Scenes.IsCovered = true;
        Mesh Ball(string name) => MeshBuilder.Recipe(name, mesh => mesh.Ball(default, .5f, around: 12));
        Mesh alone = Ball("Alone"), shared = Ball("Shared"), inTheRoom = Ball("In the room");
        Block(5, Blue).Mesh = inTheRoom;
        var hud = World.Scenes.Root.ScreenCanvas("Hud");
        (Mesh[] Models, float X)[] stills = [([alone, shared, inTheRoom], -300), ([shared], 300)];
        foreach (var (models, x) in stills)
            hud.Box("Still", 300, 300).At(x, 0).Add(new Image { Sprite = new Photograph("Still", 100, 100, () => Set(models)) });

        Assert.All(stills, still => Near(Green, Seen(studio, Screen.Centre + new Vector2(still.X, 0))));
        Assert.False(alone.At(Detail.Close).IsMade);
        Assert.True(shared.At(Detail.Close).IsMade);
        Assert.True(inTheRoom.At(Detail.Close).IsMade);

        World.Scenes.IsCovered = false;
        Assert.All(stills, still => Near(Green, Seen(studio, Screen.Centre + new Vector2(still.X, 0))));
        Assert.False(shared.At(Detail.Close).IsMade);
        Assert.True(inTheRoom.At(Detail.Close).IsMade);

        // Builds a scene of its own for a photograph, with a camera 3 in front of the models and a
        // clear background. All models stand at the origin in flat green, so the middle of the
        // still is green.
        static Node Set(Mesh[] models)
        {
            Node set = new("Set");
            foreach (var model in models) set.Child(model.Name).Show(model, Flat(Green));
            set.Child("Camera", new(0, 0, -3)).Add(new Camera { Background = Color.Clear });
            return set;
        }
    }

    /// <summary>
    /// Two labels with the same text hold one painting between them. Changing one adds a second
    /// painting, and changing the other to match leaves the first painting unused, so the total
    /// must rise and then fall.
    /// </summary>
    [WindowFact]
    public void A_labels_painting_goes_once_the_last_label_that_shows_it_says_something_else()
    {
        using var studio = Filming();
        var hud = World.Scenes.Root.ScreenCanvas("Hud");
        Label Price(float y) => hud.Box("Price", 400, 100).At(0, y).Add(new Label { Text = "300", Style = new(60) });
        Label first = Price(0), second = Price(200);
        // Shoots before it counts, since a changed label needs a picture before its new painting
        // is counted.
        long Held()
        {
            studio.Shoot(null).Dispose();
            return Holdings.Of(Holding.Pictures);
        }

        long both = Held();
        first.Text = "299";
        long each = Held();
        second.Text = "299";
        // An extra picture between the change of text and the final count, so that the unused
        // painting has time to go.
        Held();
        Assert.True(each > both, "Another still shows the first painting");
        Assert.True(Held() < each, "Nothing shows the first painting any more");
    }

    /// <summary>
    /// The screen is 1080 by 1920 with Y upwards, while pixels count downwards. In the last case
    /// the picture is 540 by 960 in a window 2000 high, which leaves bars of 520; pixel row 1000 is
    /// row 480 of the picture, and (960 - 480) * 2 = 960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(2000, 960, 730, 0, 0, 1920)]
    [InlineData(540, 2000, 270, 1000, 540, 960)]
    public void A_pixel_of_a_letterboxed_window_is_the_right_point_of_the_screen(
        int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.Equal(new(x, y), new PixelSize(width, height).ToScreen(new(pixelX, pixelY)));

    /// <summary>
    /// The tag is what lets the tests reach this camera through Camera.Main.
    /// </summary>
    static Studio Filming()
    {
        var studio = new Studio();
        Node.Spawn("Camera").Add(new Camera()).Node.Tag = Camera.MainTag;
        return studio;
    }

    /// <summary>
    /// Unlit, so that a pixel shows the very colour asked for, and blended only when the colour
    /// lets something through.
    /// </summary>
    static Material Flat(Color color) => new() { Color = color, Unlit = true, Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque };

    static MeshRenderer Block(float distance, Color color)
        => World.Scenes.Root.Child("Block", new(0, 0, distance)).Show(Cube, Flat(color));

    /// <summary>
    /// Shoots at a quarter of the size, so both coordinates are divided by 4, and turns Y over
    /// because rows count from the top. The centre (540, 960) becomes pixel (135, 240). Y has to be
    /// at least 1, as 0 would give the row after the last.
    /// </summary>
    static SKColor Seen(Studio studio, Vector2 point)
    {
        using var picture = studio.Shoot(null, Screen.Width / 4, Screen.Height / 4);
        return picture.GetPixel((int)point.X / 4, (Screen.Height - (int)point.Y) / 4);
    }

    /// <summary>
    /// The distance covers all three channels together and leaves out alpha; .02 is about five
    /// steps of 255 in a single channel, enough for rounding.
    /// </summary>
    static void Near(Color expected, SKColor seen) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new Vector3(seen.Red, seen.Green, seen.Blue) / 255) < .02f,
        $"{seen} is not {(SKColor)expected}");
}
