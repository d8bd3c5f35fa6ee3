/*
 * Plays a doll's acts frame by frame and checks the result against geometry: where her toes land,
 * whether cloth cuts her legs, how a bag hangs, where her hands rest and which meshes she wears.
 * Each test starts from the new world and doll made here, asks the animator for an act, lets
 * frames pass, and only then reads bones, animator values or meshes. The cloth and bag tests go
 * through Posed, which works out where the doll's present bones carry a point given at rest.
 * LegThrough combines it with Hangs and Crosses to look for cloth between a leg's bone and its
 * skin.
 */
using Limelight.Art.Accessories;
using Limelight.Art.Doll;
using Limelight.Art.Garments;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Hair;
using Limelight.Art.Motion;
using Limelight.Art.Pictures;

namespace Limelight.Art.Tests.Motion;

public sealed class MotionTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Node carrier = Node.Spawn("Avatar");
    readonly DollModel doll;

    public MotionTests()
    {
        Movement.IsShown = true;
        doll = new(carrier.Child("Model"));
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(.7f, 1)]
    [InlineData(1, 1)]
    [InlineData(1.6f, 1)]
    [InlineData(2.6f, 1)]
    [InlineData(1, 0)]
    [InlineData(2.2f, 0)]
    public void Feet_land_by_turns_and_stay_where_they_land(float speed, float stepSize)
    {
        doll.Animator.SetFloat(Repertoire.StepSize, stepSize);
        Act.Walk.AskOf(doll.Animator);
        // A run-in before anything listens for steps, so that the change from standing to walking
        // is not judged.
        Walk(speed, frames: 60);

        List<(int Foot, int Frame)> steps = [];
        List<Vector3[]> toes = [];
        // Walk adds to toes only after a frame has been played, so during a frame the count is
        // that frame's own index, and a landing can be used to slice toes later.
        doll.Animator.Stepped.Add(foot => steps.Add((foot, toes.Count)));
        Walk(speed, frames: 240, () => toes.Add([doll[Bone.ToesR].Position, doll[Bone.ToesL].Position]));

        Assert.InRange(steps.Count, 5, 20);
        // Each landing is paired with the one after it, so the last has no partner and is judged
        // only as the next of the one before.
        foreach (var ((foot, landed), next) in steps.Zip(steps.Skip(1)))
        {
            Assert.NotEqual(foot, next.Foot);
            // The first quarter of the time between two landings is left out while the foot
            // settles. Landing at frame 40 with the next at 60 gives (120 + 60) / 4 = 45, so
            // frames 45 to 59 are judged. Foot 0 is the right one, in the order in which the toes
            // were stored.
            var planted = toes[((3 * landed + next.Frame) / 4)..next.Frame].ConvertAll(both => both[foot]);
            // The height of the reference is replaced by that of the toes at rest, so a foot that
            // stays put but floats or sinks fails as well as one that slides.
            Assert.All(planted, toe =>
                Assert.InRange(Vector3.Distance(toe, planted[0] with { Y = Bone.ToesR.Rest().Y }), 0, .012f));
        }
    }

    [Fact]
    public void No_leg_comes_through_a_skirt()
    {
        List<string> faults = [];
        foreach (var skirt in (Wearable[])[Skirts.Pencil, Skirts.Tartan, Skirts.Meadow, Dresses.Princess])
        {
            doll.Animator.SetFloat(Repertoire.StepSize, 1);
            var worn = doll.Wear(skirt).Node;
            // Walk comes twice, at an easy and at a fast speed, while the other acts are played on
            // the spot.
            foreach (var (act, speed) in Act.All.Select(act => (act, act == Act.Walk ? 1f : 0)).Append((Act.Walk, 2.2f)))
            {
                act.AskOf(doll.Animator);
                for (int look = 0; look < 12; look++)
                {
                    // Twelve looks then spread over 84 frames of walking or 276 of any other act,
                    // and so catch different moments of the motion.
                    Walk(speed, frames: speed > 0 ? 7 : 23);
                    if (LegThrough(skirt.Mesh[Detail.Close]) is { } at) faults.Add($"{skirt.Title}, {act.Name}: {at:F2}");
                }
            }
            worn.Active = false;
        }
        // Faults are gathered and not thrown at the first, so one run names each skirt and act at
        // fault. The same point often recurs between looks, hence Distinct.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void The_bones_that_lay_a_skirt_on_her_lap_or_hold_it_up_carry_it_as_its_chains_do_until_she_sits()
    {
        var lap = Figure.Leg(0, Measures.Thigh);
        float Apart(Act act, Func<int, IEnumerable<int>> standIns)
        {
            act.AskOf(doll.Animator);
            Walk(act == Act.Walk ? 1 : 0, frames: 90);
            return Rig.Skirt.Index().SelectMany(each => standIns(each.Index), (each, bone) =>
                Vector3.Distance(Posed(lap, BoneWeights.Of(bone)), Posed(lap, BoneWeights.Of(each.Item.First)))).Max();
        }
        IEnumerable<int> Laps(int chain) => [Rig.Laps[chain].Lowers, Rig.Laps[chain].Raises];
        // A negative entry means that the chain has no such bone, and it then adds nothing to the
        // comparison.
        IEnumerable<int> Holds(int chain) => Rig.Holds[chain] >= 0 ? [Rig.Holds[chain]] : [];

        doll.Wear(Skirts.Tennis);
        foreach (var standIns in (Func<int, IEnumerable<int>>[])[Laps, Holds])
        {
            Assert.InRange(Apart(Act.Idle, standIns), 0, .001f);
            Assert.InRange(Apart(Act.Walk, standIns), 0, .001f);
            Assert.InRange(Apart(Act.Sit, standIns), .1f, 1);
        }
    }

    [Fact]
    public void A_shoulder_bag_is_carried_as_her_hips_and_spine_carry_it_until_she_sits_and_then_hangs_as_upright_as_her_chest()
    {
        var bag = new Vector3(Measures.HalfHighHip, Measures.HighHip, .12f);
        float Apart(Act act)
        {
            act.AskOf(doll.Animator);
            Walk(act == Act.Walk ? 1 : 0, frames: 90);
            // The same point is carried by each slung bone and by the body bone it should follow,
            // and the worse of the two distances counts.
            return MathF.Max(Vector3.Distance(Posed(bag, BoneWeights.Of(Rig.Slung.Hips)), Posed(bag, Bone.Hips.Alone())),
                Vector3.Distance(Posed(bag, BoneWeights.Of(Rig.Slung.Spine)), Posed(bag, Bone.Spine.Alone())));
        }

        doll.Wear(ShoulderBags.Penguin);
        Assert.All(Act.All.Where(act => act != Act.Sit), act => Assert.InRange(Apart(act), 0, .001f));
        Assert.InRange(Apart(Act.Sit), .02f, 1);
        foreach (int bone in (int[])[Rig.Slung.Hips, Rig.Slung.Spine])
            Assert.InRange(Vector3.Dot(doll.Bones[bone].Up, doll[Bone.Chest].Up), .9995f, 1.0001f);
    }

    [Fact]
    public void A_full_skirt_keeps_her_hands_out_for_as_long_as_she_wears_it()
    {
        // Her left is towards negative X, so the sign is turned to make a larger number mean a
        // hand further out. The long wait lets the arm come to rest after a change of clothes.
        float HandOut()
        {
            world.Wait(seconds: 10);
            return -doll[Bone.HandL].Position.X;
        }

        float bare = HandOut();
        var gown = doll.Wear(Dresses.Princess).Node;
        Assert.True(HandOut() > bare + .06f);
        gown.Destroy();
        Assert.Equal(bare, HandOut(), tolerance: .01f);
    }

    [Fact]
    public void Seated_each_hand_rests_on_what_lies_in_her_lap_under_it()
    {
        (float Right, float Left) Hands()
        {
            // Hold poses her without a frame being played, so the heights can be read straight
            // away.
            doll.Hold(Act.Sit, .25f);
            return (doll[Bone.HandR].Position.Y, doll[Bone.HandL].Position.Y);
        }

        var bare = Hands();
        var pencil = doll.Wear(Skirts.Pencil).Node;
        // No tolerance: a skirt that adds nothing under her hands must leave them exactly where
        // they were.
        Assert.Equal(bare, Hands());
        pencil.Active = false;

        // The overskirt's edge crosses her left thigh under her hand, and not her right.
        doll.Wear(Dresses.Starlight);
        var gown = Hands();
        Assert.InRange(gown.Left - bare.Left, .02f, .05f);
        // The right hand may rise too, but by at least .01 less than the left. If the left rises
        // by .03, the right may rise by .02 at most.
        Assert.InRange(gown.Right - bare.Right, 0, gown.Left - bare.Left - .01f);
    }

    [Theory]
    [InlineData("Sit", Repertoire.RightInLap)]
    [InlineData("Sit", Repertoire.LeftInLap)]
    [InlineData("Idle", Repertoire.RightOnHip)]
    public void Her_hand_moves_on_to_what_she_first_puts_on_once_it_is_measured_aside(string act, string rest)
    {
        // Nothing has measured this skirt yet in this run, as is so of anything new to a player.
        Wearable skirt = new Garment($"A ball skirt new to her {rest}", Palette.Sky)
            .Skirt(Cut.Bell, hem: .07f, Folds.Soft(12, .04f))
            .Overskirt(Hemline.Scalloped(Measures.Thigh - .04f, 4, .2f), Folds.Soft(12, .004f), Stuff.Shaded, kick: .02f)
            .Waistband(Palette.Gold);
        var pose = Act.All.Single(each => each.Name == act);
        pose.AskOf(doll.Animator);
        world.Wait(seconds: 1);
        doll.Wear(skirt);
        world.Frames();
        // Read after a single frame and before Finish, when the hand should hardly have moved yet.
        float first = doll.Animator.GetFloat(rest);

        Workshop.Finish();
        world.Wait(seconds: .1f);
        float settling = doll.Animator.GetFloat(rest);
        world.Wait(seconds: .2f);

        // A second doll in the same skirt and pose gives the value to arrive at, since Hold needs
        // no frames to settle.
        DollModel held = new(Node.Spawn("Held").Child("Model"));
        held.Wear(skirt);
        held.Hold(pose);
        float measured = held.Animator.GetFloat(rest);
        Assert.InRange(measured, .004f, 1);
        Assert.InRange(first, 0, measured / 10);
        // The hand must glide and not jump: with a measured value of .02 it has to be between .002
        // and .018 after a tenth of a second, and exactly .02 after two tenths more.
        Assert.InRange(settling, measured / 10, measured * .9f);
        Assert.Equal(measured, doll.Animator.GetFloat(rest));
    }

    // A bow at her back bends to what it lies on, a dress under a belt gives up what is pinned on it there, and boots are
    // drawn in under trousers.
    static readonly (Wearable Under, Wearable Over)[] Reshaped =
        [(Dresses.Princess, BigBows.Satin), (Dresses.Sundress, Belts.Studded), (Trousers.Jeans, Shoes.BikerBoots)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void What_she_puts_on_takes_the_shape_it_has_over_her_clothes_once_a_worker_has_made_it(int row)
    {
        // Attributes take only constants, so each case names its pair by index.
        var (under, over) = Reshaped[row];
        var worn = doll.Wear(under);
        world.Wait(seconds: .5f);
        MeshRenderer[] both = [worn, doll.Wear(over)];
        // Taken before Finish, while both renderers should still show the garments' own meshes, as
        // is checked below.
        var first = Array.ConvertAll(both, renderer => renderer.Mesh);

        Workshop.Finish();
        world.Frames();
        DollModel held = new(Node.Spawn("Held").Child("Model"));
        MeshRenderer[] heldBoth = [held.Wear(under), held.Wear(over)];
        held.Hold(Act.Idle);
        var shaped = Array.ConvertAll(heldBoth, renderer => renderer.Mesh);
        Assert.Equal([under.Mesh, over.Mesh], first);
        // Passes as soon as one of the two has changed, since a pair may reshape only what is
        // under or only what is over.
        Assert.NotEqual(first, shaped);
        Assert.Equal(shaped, Array.ConvertAll(both, renderer => renderer.Mesh));
    }

    [Fact]
    public void A_winner_stays_on_her_step_and_a_steady_frame_allocates_nothing()
    {
        doll.Wear(Dresses.Sundress);
        doll.Wear(Hairstyles.BeachWaves());
        // With root motion on, a celebration that travels would really move her, and the check on
        // her right foot would see it.
        doll.Animator.ApplyRootMotion = true;
        foreach (var celebration in Act.Celebrations)
        {
            celebration.AskOf(doll.Animator);
            Walk(0, frames: 600, () => Assert.InRange((doll[Bone.FootR].Position with { Y = 0 }).Length(), 0, .25f));
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The loop calls the world directly and makes no closure or list of its own, because one
        // allocated byte on this thread fails the test. The celebrations before it have already
        // run the same clothes and animator.
        for (int frame = 0; frame < 60; frame++) World.Current.Frame(TestWorld.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Walk(float speed, int frames, Action? afterEach = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The carrier moves before the frame is played, so the animator sees the new place in
            // that same frame and afterEach sees the finished pose.
            carrier.Position += Vector3.UnitZ * speed * TestWorld.FrameSeconds;
            world.Frames();
            afterEach?.Invoke();
        }
    }

    // A point of her legs, at rest, that now has cloth between it and the bone. Higher up, a lining hugs each thigh.
    Vector3? LegThrough(MeshData skirt)
    {
        // The cloth is posed once for the present frame, and the triangles below index into it.
        var cloth = Array.ConvertAll(skirt.Vertices, vertex => Posed(vertex.Position, vertex.Bones));
        foreach (int side in (int[])[1, -1])
            for (float y = Measures.Shin; y < Measures.Thigh; y += .06f)
            {
                // Figure describes the right leg, so the left is had by turning the sign of X and
                // asking for the left leg's weights.
                Vector3 OnLeg(Vector3 right) => Posed(right with { X = right.X * side }, Weights.Leg(right, left: side < 0));
                var bone = OnLeg(Figure.LegCentre(y));
                var skin = Enumerable.Range(0, 8).Select(eighth => OnLeg(Figure.Leg(eighth / 8f, y))).ToArray();
                for (int i = 0; i < skirt.Indices.Length; i += 3)
                {
                    var (a, b, c) = (cloth[skirt.Indices[i]], cloth[skirt.Indices[i + 1]], cloth[skirt.Indices[i + 2]]);
                    // Only the first corner is measured, against .2 from the bone, since .04 is a
                    // square. This drops the other leg's side of the skirt and most of the work.
                    if (Vector3.DistanceSquared(a, bone) > .04f || !Hangs(skirt.Vertices[skirt.Indices[i]])) continue;
                    for (int eighth = 0; eighth < skin.Length; eighth++)
                        if (Crosses(bone, skin[eighth], a, b, c)) return Figure.Leg(eighth / 8f, y);
                }
            }
        return null;
    }

    // The shorts that are sewn into a skirt go with her legs, and press into each other as those do.
    static bool Hangs(Vertex vertex) => Math.Max(vertex.Bones.A, vertex.Bones.B) >= Rig.Skirt[0].First;

    /// <summary>
    /// Linear blend skinning: each bone carries the point by its offset from that bone's joint at
    /// rest, and the four results are mixed by their shares. Only the place of the joint is taken
    /// off, so bones must be unturned at rest, and the shares must add up to 1.
    /// </summary>
    Vector3 Posed(Vector3 point, BoneWeights weights)
    {
        Vector3 By(int bone) => doll.Bones[bone].ToWorld(point - Rig.Joints[bone].Rest);
        var (a, b, c, d, shares) = weights;
        return By(a) * shares.X + By(b) * shares.Y + By(c) * shares.Z + By(d) * shares.W;
    }

    /// <summary>
    /// Tells whether the stretch between two points passes through a triangle. Its ends must lie on
    /// different sides of the triangle's plane, and the far end on the same side of the three
    /// planes through the near end and each edge. Comparing the sides with each other, not with a
    /// fixed sign, makes either winding work.
    /// </summary>
    static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        static bool Above(Vector3 point, Vector3 p, Vector3 q, Vector3 r) =>
            Vector3.Dot(point - p, Vector3.Cross(q - p, r - p)) > 0;
        return Above(from, a, b, c) != Above(to, a, b, c)
            && Above(to, from, a, b) == Above(to, from, b, c) && Above(to, from, b, c) == Above(to, from, c, a);
    }
}
