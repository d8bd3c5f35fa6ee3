/*
 * Plays the catwalk camera's path in a built scene and checks each quarter second where the walker
 * would appear on screen. No doll walks here: her feet are interpolated between the stage's start
 * and end points, so the result depends on the walk lasting WalkSeconds.
 */
using Limelight.Art.Doll;
using Limelight.Scenes.Places;

namespace Limelight.Scenes.Tests.Places;

public sealed class StageTests
{
    const float WalkSeconds = 11, PoseSeconds = 5, WholeTurnSeconds = 20;

    [Fact]
    public void The_camera_keeps_the_walker_in_the_picture_and_her_poses_above_the_vote_and_rests_before_the_next()
    {
        using var world = new TestWorld();
        var rig = world.Build(scene => new CameraRig(scene));
        var stage = world.Build(scene => new Stage(scene, rig.Cutting));
        (rig.Cutting.Priority, rig.Cutting.Follow, rig.Cutting.LookAt) = (rig.Gliding.Priority + 1, stage.CatwalkCamera, null);
        stage.CameraPaths.StartDemonstration(0);

        for (float seconds = .25f; seconds <= WalkSeconds + PoseSeconds; seconds += .25f)
        {
            world.Wait(.25f);
            var feet = Vector3.Lerp(stage.StartPoint.Position, stage.EndPoint.Position, Math.Min(1, seconds / WalkSeconds));
            Vector2 Seen(float height) => rig.Camera.ToScreen(feet + Vector3.UnitY * height)!.Value / Screen.Size;

            Assert.InRange(Seen(Measures.Waist).X, .35f, .65f);
            // Until she arrives only her horizontal place is checked; from second 11 to 16 her
            // feet and crown must also fit their bands.
            if (seconds < WalkSeconds) continue;
            Assert.InRange(Seen(0).Y, .25f, .4f);
            Assert.InRange(Seen(Measures.Crown).Y, .75f, .92f);
        }

        // The loop used 16 seconds, so 4 more complete the 20.
        world.Wait(WholeTurnSeconds - WalkSeconds - PoseSeconds);
        var rest = rig.Camera.Node.Position;
        world.Wait(1);
        Assert.Equal(rest, rig.Camera.Node.Position);
    }
}
