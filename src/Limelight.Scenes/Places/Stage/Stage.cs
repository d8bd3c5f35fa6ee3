/*
 * Builds the whole runway set in the constructor: marks for the walk, house, platforms, arch, side
 * door, beams and audience, then the camera mounts and the paths that film a walk. Everything is
 * placed in the space of Root, whose origin is the start of the runway, so the shots of
 * CatwalkShots can be used as they stand. Root is left inactive at the end, and nothing of the set
 * shows until it is activated. CameraPaths hangs from the scene instead, but moves between marks
 * under Root.
 */
using Limelight.Art.Furniture;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Scenes.Places.Stage;

/// <summary>
/// The runway in its dark house. The girls come out of an arch, walk towards +Z, pose, and leave by a side door.
/// </summary>
public sealed class Stage
{
    /// <summary>
    /// The shots at the runway's end are measured from WalkLength, but the tracking shots have
    /// fixed times, from 2.4 to 10.4 seconds, and the seats and beams have fixed places. A new
    /// length needs those adjusted too.
    /// </summary>
    public const float WalkLength = 11, ExitLength = 4;

    /// <summary>
    /// The door stands .9 m short of the way out, at 3.1 m, and its tent is 2.2 m deep, so it spans
    /// 3.1 to 5.3 m and hides OutPoint at 4 m.
    /// </summary>
    const float Width = 1.9f, TurntableRadius = 1.5f, BackdropZ = -1.2f, DoorX = ExitLength - .9f, BulbSpacing = .36f;

    static readonly Vector3 Site = new(160, 0, 0), End = new(0, 0, WalkLength);

    /// <param name="camera">The shot that the paths turn, while it follows <see cref="CatwalkCamera"/>.</param>
    public Stage(Node scene, VirtualCamera camera)
    {
        Root = scene.Child("Stage", Site);
        StartPoint = Root.Mark("Start", default);
        EndPoint = Root.Mark("End", End);
        OutPoint = Root.Mark("Out", End + Vector3.UnitX * ExitLength);

        House();
        Runway();
        Proscenium();
        SideDoor();
        Beams();
        Audience.Seat(Root.Child("Audience", -Vector3.UnitY * Theatre.PitDepth));

        // Both mounts start where the first shot does, with the same lens, so the opening view
        // matches the start of the path. Only this one is aimed, as it is a view in itself.
        OpeningCamera = Root.Aimed("OpeningCamera", CatwalkShots.Opening.From, CatwalkShots.Opening.Subject);
        CatwalkCamera = Root.Child("CatwalkCamera", CatwalkShots.Opening.From);
        foreach (var mount in (ReadOnlySpan<Node>)[OpeningCamera, CatwalkCamera])
            mount.Add(new Lens { fieldOfView = CatwalkShots.FieldOfView });
        // Only the start of a shot is aimed, since a shot never turns; its end gives just a
        // position. This sits outside Root, so switching the set off does not switch it off.
        CameraPaths = scene.Child("CatwalkPaths").Add(new DemonstrationCameraSystem
        {
            camPos = CatwalkCamera,
            cam = camera.Node,
            camPaths = [.. CatwalkShots.All.Select(shot => new DemonstrationCameraSystem.CamPath(
                Root.Aimed("ShotStart", shot.From, shot.Subject), Root.Child("ShotEnd", shot.To), shot.Seconds))],
        });
        Root.Active = false;
    }

    public Node Root { get; }
    public Node StartPoint { get; }
    public Node EndPoint { get; }

    /// <summary>Behind a curtain, where those who have walked wait unseen.</summary>
    public Node OutPoint { get; }

    /// <summary>The view that the curtain opens on.</summary>
    public Node OpeningCamera { get; }

    /// <summary>What the camera's paths move.</summary>
    public Node CatwalkCamera { get; }

    public DemonstrationCameraSystem CameraPaths { get; }

    void House()
    {
        const float Radius = 14, Height = 15, Repeats = 7;
        var house = Root.Child("House", new(0, -Theatre.PitDepth, WalkLength / 2));
        // A drum of 24 flat sides, with v running from the top down to the pit floor. The
        // texture's v is held between .005 and .995, so that filtering does not blend its top edge
        // into its bottom one.
        house.Show(
            MeshBuilder.Recipe("House", mesh => mesh.Lattice(24, 1,
                (u, v) => Spline.Round(-u) * Radius + Vector3.UnitY * Height * (1 - v),
                (u, v) => new(u * Repeats, v * .99f + .005f))),
            Flats.Of(StageCloths.Sky));
        // The floor reaches a metre beyond the wall, so that no gap shows where they meet.
        house.Furnish("Pit", mesh => mesh.Glowing(Theatre.Night).Turned([new(0, 0), new(Radius + 1, 0)]));
    }

    void Runway()
    {
        const float Walkway = 1.3f;
        Vector2 main = new(Width, WalkLength - BackdropZ), side = new(Walkway, ExitLength + 1), apron = new(7, 1.6f);
        // The pieces overlap, so each lies at its own height to keep them from flickering through
        // one another: turntable at 0, runway 4 mm lower, walkway and apron 8 mm lower. The runway
        // spans -1.2 to 11 m, and the walkway runs 5 m from the middle of the turntable.
        Vector3 middle = new(0, -.004f, (WalkLength + BackdropZ) / 2), aside = End + new Vector3(side.Y / 2, -.008f, 0);
        Vector3 behind = new(0, -.008f, BackdropZ + apron.Y / 2);

        var polish = Flats.Of(StageCloths.Runway);
        Root.Lay(polish, middle, main);
        Root.Mark("Walkway", aside, -90).Lay(polish, default, side);
        // The apron's cloth is turned a quarter, so its sides are swapped to keep the 7 m across
        // the stage; its platform below is not turned and takes them unswapped.
        Root.Mark("Apron", behind, 90).Lay(polish, default, new Vector2(apron.Y, apron.X));
        Root.Lay(Flats.Of(StageCloths.Turntable), End, TurntableRadius);
        Root.Furnish("Platforms", mesh => mesh
            .At(middle, top => top.Platform(main)).At(aside, new(0, 90, 0), top => top.Platform(side))
            .At(behind, top => top.Platform(apron)).At(End, top => top.RoundPlatform(TurntableRadius)));
        Root.Child("Footlights").Add(new ChasingLights(Footlights(1), Footlights(-1)));
    }

    /// <summary>Down one edge of the runway and round its end, with a gap where the walkway leaves it.</summary>
    static IEnumerable<Vector3> Footlights(int side)
    {
        const float Lift = .07f, Edge = Width / 2 + .05f, Rim = TurntableRadius + .03f;
        // The angle, counted from the side facing the start, at which the straight edge meets the
        // rim: asin(1 / 1.53), about 41 degrees. The straight row stops at least half a spacing
        // short of it, so no two bulbs crowd there.
        float join = MathF.Asin(Edge / Rim);
        for (float z = .6f; z < WalkLength - Rim * MathF.Cos(join) - BulbSpacing / 2; z += BulbSpacing)
            yield return new(side * Edge, Lift, z);
        // Dividing by the rim's radius turns the spacing into an angle, which keeps bulbs .36 m
        // apart along the curve. On the walkway's side, those within .45 * 1.53 = .69 m of its
        // middle line are left out, just clear of its half width of .65 m.
        for (float angle = join; angle < MathF.PI; angle += BulbSpacing / Rim)
            if (side < 0 || MathF.Abs(MathF.Cos(angle)) > .45f)
                yield return End + new Vector3(side * Rim * MathF.Sin(angle), Lift, -Rim * MathF.Cos(angle));
    }

    void Proscenium()
    {
        const float Spring = 1.7f, Band = .2f, Height = 7, Wide = 9;
        (float Radius, Color Color)[] arches = [(.95f, DeepGold), (1.35f, HotPink), (1.75f, Blue)];

        var wall = Root.Child("Backdrop", new(0, 0, BackdropZ));
        wall.Hang(Flats.Of(StageCloths.Backdrop), new(0, Height / 2, 0), new(Wide, Height));
        wall.Hang(Lettering.Logo, new(0, 5.25f, .1f), 3.3f);
        // Each layer stands a little further out than the last, so that they do not flicker
        // together. The drapes start at the pit floor and are taller by its depth, which keeps
        // their top in place.
        wall.Furnish("Arches", mesh => mesh
            .At(new(0, 0, .02f), door => door.Doorway(arches[0].Radius + Band, Spring))
            .At(new(0, 0, .04f), front => front.Each(arches, arch => front
                .Arch(arch.Radius, Spring, Band, arch.Color, arch.Color.Deeper(.7f))))
            .At(new(0, -Theatre.PitDepth, .3f), tabs => tabs.Drapes(Wide + .3f, Height + Theatre.PitDepth, Berry))
            .Mirrored(side => side.At(new(2.45f, 0, .8f), pot => pot.Palm())));
        // Each arch is a string of its own, so the wave starts afresh on each and runs round them
        // side by side.
        wall.Child("Bulbs", Vector3.UnitZ * .2f).Add(new ChasingLights(
            [.. arches.Select(arch => Theatre.ArchBulbs(arch.Radius + Band / 2, Spring, BulbSpacing))]));
    }

    void SideDoor()
    {
        const float Radius = .75f, Spring = 1.7f, Band = .22f, Height = 3.4f, Deep = 2.2f;
        // Turned to face the runway, so the door's -Z points away from it, and the tent set there
        // lies behind the doorway.
        var door = Root.Mark("SideDoor", End + Vector3.UnitX * DoorX, -90);
        door.Furnish("Tent", mesh => mesh
            .At(new(0, -Theatre.PitDepth, -Deep / 2), tent => tent.Around(4, wall => wall
                .At(Vector3.UnitZ * Deep / 2, cloth => cloth.Curtain(Deep, Height + Theatre.PitDepth, Berry))))
            .At(new(0, Height, .1f), top => top.Swags(Deep, Berry))
            .At(new(0, 0, .1f), front => front.Doorway(Radius + Band / 2, Spring))
            .At(new(0, 0, .12f), front => front.Arch(Radius, Spring, Band, HotPink, Berry)));
        door.Child("Bulbs", Vector3.UnitZ * .22f)
            .Add(new ChasingLights(Theatre.ArchBulbs(Radius + Band / 2, Spring, BulbSpacing)));
    }

    void Beams()
    {
        var beam = MeshBuilder.Recipe("Beam", mesh => mesh.Beam(length: 6, spread: .8f));
        (float X, float Z, Color Color)[] lamps = [(-2.2f, .2f, Sky), (2.2f, .2f, Sky), (-2.2f, 4.5f, Pink), (2.2f, 4.5f, Pink)];
        foreach (var (i, (x, z, color)) in lamps.Index())
        {
            var lamp = Root.Child("Beam", new(x, 6.2f, z));
            lamp.Show(beam, new Material { Color = color.WithAlpha(.5f), Blend = Blend.Additive, Unlit = true, TwoSided = true });
            // The lean takes the opposite sign to x, so lamps on either side mirror each other,
            // and the phases of 0, .3, .6 and .9 keep the four out of step.
            lamp.Add(new Sway { lean = -MathF.Sign(x) * 8, degrees = 10, seconds = 6, phase = i * .3f });
        }
    }
}
