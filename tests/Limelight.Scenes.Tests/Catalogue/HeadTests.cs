/*
 * Checks what happens on the doll's head when make-up, hair and hats meet. Each test gets a fresh
 * doll in its own world. Changes to what she wears are worked out as frames run, so a test changes
 * something, lets frames pass and then looks at the materials or meshes.
 */
using Limelight.Art.Doll;
using Limelight.Art.Faces;

namespace Limelight.Scenes.Tests.Catalogue;

public sealed class HeadTests : IDisposable
{
    readonly TestWorld world = new();
    readonly DollModel doll;

    public HeadTests() => doll = world.Build(root => new DollModel(root.Child("Doll")));

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_plain_face_shows_only_while_no_make_up_is_worn()
    {
        doll.Face.Materials = [Emotions.Dreaming.Material];
        world.Frames();
        // An alpha of 0 makes the plain face invisible under the make-up; taking the make-up off
        // must bring back the very same shared material.
        Assert.Equal(0, doll.Skin.Materials[DollModel.BaseSlot].Color.A);

        doll.Face.Materials = [];
        world.Frames();
        Assert.Same(Head.PlainFace, doll.Skin.Materials[DollModel.BaseSlot]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hair_is_pressed_under_a_hat_whichever_comes_first_and_springs_back_when_it_goes(bool hatFirst)
    {
        var (afro, cap) = (Items.Titled("Afro").Model!, Items.Titled("Baseball cap").Model!);
        var hat = hatFirst ? cap.Worn().Copy(doll[Bone.Head]) : null;
        var hair = afro.Worn().Copy(doll.Node).Require<MeshRenderer>();
        // Makes the hat now if it wasn't made before the hair, so both orders end with the same
        // two things worn.
        hat ??= cap.Worn().Copy(doll[Bone.Head]);
        world.Frames();
        // Pressed hair must end below the top of the cap, and this is checked on the mesh for
        // distant views.
        Assert.True(hair.Mesh[Detail.Far].Bounds.Max.Y < cap.Bounds.Max.Y);

        hat.Destroy();
        world.Frames();
        // The same mesh object must return, not a copy that was pressed and stretched back.
        Assert.Same(afro.Mesh, hair.Mesh);
    }

    [Fact]
    public void No_hairstyle_pokes_through_the_crown_of_the_closest_hat()
    {
        // .985 is the cosine of about ten degrees, and hair at or below a height of 1.61 isn't
        // checked, since the crown doesn't cover it.
        const float AboveTheBand = 1.61f, WithinTenDegrees = .985f;
        // Measured from the centre of the head, a point's length tells how far out it lies.
        var crown = doll.Wear(Items.Titled("Baseball cap").Model!).Mesh[Detail.Close].Vertices
            .Select(vertex => vertex.Position - Measures.HeadCentre).ToArray();
        Assert.All(Items.Of(ItemType.Hair), row =>
        {
            var covered = doll.Wear(row.Model!).Mesh[Detail.Middle].Vertices
                .Where(vertex => vertex.Position.Y > AboveTheBand).Select(vertex => vertex.Position - Measures.HeadCentre);
            Assert.True(covered.All(IsUnderTheCrown), row.Title);
        });

        // Hair is covered when some point of the crown lies in nearly the same direction and
        // farther out. Hair .12 from the centre passes if a crown point within ten degrees is at
        // .13, and fails if those near it reach only .11.
        bool IsUnderTheCrown(Vector3 hair) => crown.Any(point => point.Length() > hair.Length()
            && Vector3.Dot(Vector3.Normalize(point), Vector3.Normalize(hair)) > WithinTenDegrees);
    }
}
