/*
 * Describes one starting look: what it is made of, how it is unlocked and how its picture is
 * taken. The constructor turns the face and the things into catalogue rows by title, and both
 * Pieces and the picture read those rows. Picture is made on first use and kept, while Pieces is a
 * new list at each read.
 */
using Limelight.Art.Faces;
using Limelight.Art.Motion;

namespace Limelight.Scenes.Catalogue;

/// <summary>A ready-made look to start every show in. Its items score nothing, so it has no more of them than it needs.</summary>
public sealed record ModelOutfit
{
    const int PictureWidth = 240, PictureHeight = 272;
    const float FieldOfView = 16, Distance = 6.9f, MiddleHeight = .92f, Tilt = 3, Turn = -12;

    // Those that keep within a narrow picture.
    static readonly Act[] PicturePoses = [Act.Poses[0], Act.Poses[3]];

    readonly ItemRow[] rows;

    public ModelOutfit(string name, Face face, params Wearable[] things)
    {
        // The face goes first, and everything is looked up by title, so a look depends on its
        // titles agreeing with those in Items.
        string[] titles = [face.Name, .. things.Select(thing => thing.Title)];
        Name = name;
        rows = Array.ConvertAll(titles, Items.Titled);
    }

    public string Name { get; }

    /// <summary>In gold; with none it is free.</summary>
    public int Price { get; init; }

    public bool ForAnAd { get; init; }

    /// <summary>The name of one of the <see cref="Tattoos"/>.</summary>
    public string? Tattoo { get; init; }

    /// <summary>What saved records know it by.</summary>
    public int Id { get; internal init; }

    /// <summary>
    /// The first match wins: a prize stays an Achievement even if it has a price, and an outfit for
    /// an ad is Ads before it is Gold.
    /// </summary>
    public UnlockBy UnlockBy => this switch
    {
        { IsPrize: true } => UnlockBy.Achievement,
        { ForAnAd: true } => UnlockBy.Ads,
        { Price: > 0 } => UnlockBy.Gold,
        _ => UnlockBy.Free,
    };

    internal bool IsPrize { get; init; }

    public List<ItemInfor> Pieces
    {
        get
        {
            List<ItemInfor> pieces = [.. rows.Select(row => new ItemInfor(row.Type, row.Id))];
            if (Tattoo is not null) pieces.Add(Templates.Tattoo(NumberOf(Tattoo)));
            return pieces;
        }
    }

    /// <summary>
    /// A with copy takes along a picture already made, so the Id, which chooses the pose, has to be
    /// set before this is first read.
    /// </summary>
    public Photograph Picture => field ??= new($"{Name} outfit", PictureWidth, PictureHeight, SetUpPicture);

    /// <summary>
    /// Numbers start at 1, hence the + 1. "Heart" looks for "HeartTattoo", and Single throws unless
    /// exactly one tattoo has that name.
    /// </summary>
    static int NumberOf(string tattoo) => Tattoos.All.Index().Single(each => each.Item.Name == $"{tattoo}Tattoo").Index + 1;

    Node SetUpPicture()
    {
        Node set = new(Name);
        DollModel doll = new(set.Child("Doll"));
        doll.Camisole.Active = false;
        foreach (var row in rows)
        {
            if (row.Model is { } model) doll.Wear(model);
            else doll.Wear(row.Face!);
        }
        // With two poses, even ids take the first and odd ids the second.
        doll.Hold(PicturePoses[Id % PicturePoses.Length]);
        foreach (var part in set.GetAll<MeshRenderer>()) part.FinestDetail = Detail.Middle;

        var view = Rotations.Euler(Tilt, 180 + Turn, 0);
        // Starts at the middle height and backs off by Distance along the turned Z axis, so that
        // point stays on the camera's axis when Tilt or Turn changes.
        var eye = set.Child("Camera", Vector3.UnitY * MiddleHeight - Vector3.Transform(Vector3.UnitZ * Distance, view));
        eye.LocalRotation = view;
        eye.Add(new Camera { FieldOfView = FieldOfView, Near = Distance - 2, Far = Distance + 2, Background = Color.Clear });
        return set;
    }
}
