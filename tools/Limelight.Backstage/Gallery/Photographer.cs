/*
 * Turns a Subject into a bitmap, using the session's renderer and one camera that is kept for all
 * pictures. Shoot spawns a set, poses a doll or shows a flat card on it, aims the camera, takes
 * the picture, draws any ring and clears the set away. Aim and Ring share the field of view and
 * the camera's position, so Ring is right only while the camera stands where Aim left it for that
 * picture. The caller disposes of the bitmap.
 */
using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using Limelight.Desktop;
using SkiaSharp;

namespace Limelight.Backstage.Gallery;

/// <summary>Sets up one subject at a time in an empty world, and takes its picture.</summary>
sealed class Photographer
{
    const float FieldOfView = 16, LookingDown = 5;

    static readonly Color Backdrop = Color.Lerp(Palette.Lavender, Palette.Lilac, .35f);
    static readonly Mesh Card = MeshBuilder.Recipe("Card", mesh => mesh.Quad(default, Vector2.One));

    readonly Session session;
    readonly Node eye = Node.Spawn("Camera");

    public Photographer(Session session)
    {
        this.session = session;
        session.Renderer.Detail = Detail.Close;
        eye.Add(new Camera { FieldOfView = FieldOfView, Background = Backdrop });
    }

    public SKBitmap Shoot(Subject subject, PixelSize size)
    {
        var set = Node.Spawn(subject.Label);
        float aspect = (float)size.Width / size.Height;
        switch (subject)
        {
            case Sitter sitter:
                Pose(sitter, new(set.Child("Doll")));
                Aim(sitter.Framing, aspect, Rotations.Euler(LookingDown, 180 + sitter.SeenFrom, 0));
                break;
            case Flat flat:
                set.Show(Card, new Material { Texture = flat.Picture, Blend = Blend.Alpha, Unlit = true });
                Aim(new(-.5f, .5f, Width: 1), aspect, Rotations.Euler(0, 180, 0));
                break;
        }

        var picture = session.Renderer.Shoot(size);
        if (subject is Sitter { Ringed: { } ringed }) Ring(picture, ringed);
        set.Destroy();
        // Plays a frame with the set gone, before the next subject is spawned into the same world.
        session.Frame();
        return picture;
    }

    /// <summary>
    /// Clothes go on first, because Finish may change the materials of what she wears, and the pose
    /// comes last, so that settings Finish makes on the animator are in place for it. With no
    /// Seconds the act is held at Phase; otherwise it is played for that long and Phase has no part
    /// in it.
    /// </summary>
    void Pose(Sitter sitter, DollModel doll)
    {
        foreach (var row in sitter.Worn)
        {
            if (row.Face is { } face) doll.Wear(face);
            else doll.Wear(row.Model!);
            if (row.Type is ItemType.Shirt or ItemType.Dress or ItemType.FullOutfit) doll.Camisole.Active = false;
        }
        sitter.Finish?.Invoke(doll);

        if (sitter.Seconds == 0)
        {
            doll.Hold(sitter.Act, sitter.Phase);
            return;
        }
        sitter.Act.AskOf(doll.Animator);
        session.Hand.Wait(sitter.Seconds);
    }

    /// <summary>Draws a ring round a place in the world, where the picture just taken shows it.</summary>
    void Ring(SKBitmap picture, Vector3 place)
    {
        const float Radius = .07f;
        var seen = Vector3.Transform(place, Matrix4x4.CreateLookToLeftHanded(eye.Position, eye.Forward, eye.Up));
        // Half the height that the camera sees at the place's depth; dividing by 360 and not 180
        // halves the angle.
        float reach = float.Tan(FieldOfView * MathF.PI / 360) * seen.Z;
        float x = (1 + seen.X / (reach * picture.Width / picture.Height)) / 2 * picture.Width;
        float y = (1 - seen.Y / reach) / 2 * picture.Height;
        using SKCanvas canvas = new(picture);
        using SKPaint pen = new() { Color = SKColors.Red, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        // The radius is in world units, so the ring shrinks with distance. Where reach is 1.03 in
        // a picture 520 high, it is .07 / 1.03 / 2 * 520, about 18 pixels.
        canvas.DrawCircle(x, y, Radius / reach / 2 * picture.Height, pen);
    }

    void Aim(Framing framing, float aspect, Quaternion view)
    {
        // Takes whichever needs more room. A width of .65 at 220 by 300 needs a height of .65 /
        // .733 = .89, which outdoes a framing only .68 high.
        float height = MathF.Max(framing.Top - framing.Bottom, framing.Width / aspect);
        // Half the height over the tangent of half the angle: 2.06 high at 16 degrees gives 1.03 /
        // .1405, about 7.3 away.
        float distance = height / 2 / float.TanPi(FieldOfView / 360);
        eye.LocalRotation = view;
        var middle = Vector3.UnitY * (framing.Top + framing.Bottom) / 2;
        eye.LocalPosition = middle - Vector3.Transform(Vector3.UnitZ, view) * distance;
    }
}
