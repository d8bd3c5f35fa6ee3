/*
 * Builds the whole foyer as a node tree under Root, once, in the constructor. A twelve-sided hall
 * comes first, then one helper per kind of bay dresses its walls, and last come the marks where
 * the player, the other girls and the podium's camera are to stand. The helpers read the hall's
 * width and bays, and the podium hangs its steps on Root, so both must exist before any bay is
 * filled. The table of steps is read twice, to draw the podium and to place the winners on it,
 * which keeps feet and step tops at one height.
 */
using Limelight.Art.Effects;
using Limelight.Art.Furniture;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Scenes.Places;

/// <summary>The foyer where the girls wait between shows, with the podium under the game's name.</summary>
public sealed class Lobby
{
    /// <summary>
    /// The constructor fills bays 0 to 11 by number, so another count of sides means another list
    /// of calls there.
    /// </summary>
    const int Sides = 12;
    const float Reach = 7, PodiumZ = -4.4f, PictureHeight = 2.3f;

    // The name hangs high and no wider than this, so that on the podium the names over the girls' heads pass under it, and
    // it still clears the counters at the top of the screen.
    const float NameHeight = 3.75f, NameWidth = 2.4f;

    static readonly Vector3 PotSize = new(.55f, 1.2f, .55f);

    /// <summary>
    /// In order of rank: the index of an entry names its step, picks its medal and numbers its rank
    /// point. The height is both how tall the step is drawn and how high its girl stands.
    /// </summary>
    static readonly (float X, float Height, Color Color)[] Steps =
        [(0, .62f, HotPink), (Centrepieces.StepWidth, .44f, Lilac), (-Centrepieces.StepWidth, .3f, Mint)];

    /// <summary>
    /// These follow the three steps, so they become Rank4 to Rank6.
    /// </summary>
    static readonly Vector3[] AlsoRans = [new(2.3f, 0, -3.4f), new(-2.3f, 0, -3.4f), new(3.1f, 0, -2.8f)];

    // All behind the player, so that nobody crosses in front of her: two in sight, the rest beyond the edges of the picture,
    // where the buttons are.
    static readonly Vector3[] Haunts =
        [new(1, 0, -3.3f), new(-4.2f, 0, -2.4f), new(3.3f, 0, -4), new(-1, 0, -3.3f), new(4.2f, 0, -2.4f), new(-3.3f, 0, -4)];

    readonly Rotunda hall;

    public Lobby(Node scene)
    {
        Root = scene.Child("Lobby");
        // With twelve sides a bay spans 30 degrees, so bay 6 lies half a turn from bay 0 and the
        // entrance faces the podium.
        hall = new(Root, Sides, Reach, firstYaw: 180, Floors.LilacTiles, medallion: 2.2f);

        Honours(hall.Bay(0, "Honours", Pink));
        // The kinds of bay mirror each other across the line from podium to entrance: bay n
        // matches bay 12 - n, as lounges 1 and 11 or windows 5 and 7. The posters index as far as
        // Themes.All[9], so at least ten themes are needed.
        Lounge(1, Lilac, HotPink, Themes.All[1], Themes.All[7]);
        Window(2);
        Billboards.Add(Advert(3, Mint));
        Lounge(4, Peach, Teal, Themes.All[4], Themes.All[6]);
        Window(5);
        Entrance(hall.Bay(6, "Entrance", Pink));
        Window(7);
        Lounge(8, Sky, Coral, Themes.All[8], Themes.All[2]);
        Billboards.Add(Advert(9, Peach));
        Window(10);
        Lounge(11, Lilac, HotPink, Themes.All[0], Themes.All[9]);

        // The index runs on through the joined list, so the names go from Rank1 to Rank6 without a
        // break.
        RankPoints =
        [
            .. Steps.Select(step => new Vector3(step.X, step.Height, PodiumZ)).Concat(AlsoRans)
                .Select((at, rank) => Root.Mark($"Rank{rank + 1}", at)),
        ];
        WanderPoints = [.. Haunts.Select(at => Root.Mark("Wander", at))];
        PlayerStart = Root.Mark("PlayerStart", new(0, 0, -.8f));
        // The camera stands at z = -4.4 + 7.6 = 3.2 and looks slightly down, from 1.5 to 1.2.
        RankCamera = Root.Aimed("RankCamera", new(0, 1.5f, PodiumZ + 7.6f), new(0, 1.2f, PodiumZ));
        RankCamera.Add(new Lens { fieldOfView = 43 });

        Confetti = Root.Attach(Flourishes.Confetti.Build());
        (Confetti.LocalPosition, Confetti.Active) = (new(0, 0, PodiumZ), false);
    }

    public Node Root { get; }
    public Node PlayerStart { get; }
    public List<Node> WanderPoints { get; }

    /// <summary>The three steps, the winner's first, and then places on the floor for the rest.</summary>
    public List<Node> RankPoints { get; }

    /// <summary>Frames the podium in the upper half of the screen.</summary>
    public Node RankCamera { get; }

    /// <summary>The game's name in lights over the podium, which the names over the girls keep off.</summary>
    public Node NameBoard { get; private set; } = null!;

    /// <summary>Falls on the podium while it is switched on.</summary>
    public Node Confetti { get; }

    /// <inheritdoc cref="Staging.Billboard"/>
    public List<Node> Billboards { get; } = [];

    void Honours(Node bay)
    {
        float width = hall.WidthAt(0) - .5f;
        bay.Furnish("Curtains", mesh => mesh
                .At(new(0, 0, .1f), back => back.Curtain(width, Rotunda.StoreyHeight, Color.Lerp(Violet, Plum, .35f)))
                .At(new(0, 0, .12f), front => front.Drapes(width, Rotunda.StoreyHeight - .1f, Berry)))
            .GiveWay(default, new(width + 1, Rotunda.StoreyHeight, .6f));
        // Depth in a bay is measured from its wall, while PodiumZ is measured from the middle of
        // the hall; adding Reach converts it. The rug's centre comes to 7 - 4.4 - .2 = 2.4 from
        // the wall.
        bay.Lay(Flats.Over(Floors.Rug, Berry.Lighter(.15f)), new(0, .003f, Reach + PodiumZ - .2f), radius: 2.3f);
        NameBoard = NameInLights(bay.Child("Name", new(0, NameHeight, .5f)));

        foreach (var (place, (x, height, color)) in Steps.Index())
        {
            Vector3 size = new(Centrepieces.StepWidth, height, Centrepieces.StepDepth);
            var step = Root.Piece($"Step{place + 1}", new(x, 0, PodiumZ), 0, size, mesh => mesh.Step(height, color)).Node;
            // The medal lies .01 before the step's face, so that the two don't share a plane and
            // flicker. Its size is capped at .44 and shrinks to fit low steps: heights of .62, .44
            // and .3 give .44, .4 and .26.
            step.Hang(Icons.Medals[place], new(0, height / 2, size.Z / 2 + .01f), MathF.Min(height - .04f, .44f));
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Tall(bay, "Balloons", new(side * 1.8f, 0, .85f), mesh => mesh.Balloons(Pink, Gold, White, Sky, HotPink));
            Tall(bay, "RoseTree", new(side * 2.15f, 0, 1.75f), mesh => mesh.RoseTree(HotPink));
        }
    }

    /// <summary>
    /// Returns the hung lettering rather than the node that holds it and the glints, so NameBoard
    /// is the picture itself.
    /// </summary>
    static Node NameInLights(Node board)
    {
        Vector3[] glints = [new(.87f, .35f, .02f), new(-.41f, -.36f, .02f), new(-.99f, .3f, .02f), new(.58f, -.35f, .02f)];
        var name = board.Hang(Lettering.Logo, default, NameWidth);
        board.Add(new Flicker { lights = [.. glints.Select(at => board.Hang(StageCloths.Flash, at, .42f))] });
        return name;
    }

    void Lounge(int index, Color paper, Color velvet, params Theme[] bills)
    {
        Vector2 size = new(.96f, 1.35f);
        var bay = hall.Bay(index, "Lounge", paper);
        bay.Sofa(velvet.Lighter(.2f));
        // Only two places exist: the first poster goes to the left on pink and any later one to
        // the right on teal, so a third would land on the second.
        foreach (var (i, theme) in bills.Index())
        {
            var (x, ground) = i == 0 ? (-.7f, HotPink) : (.7f, Teal);
            bay.Framed("Poster", Signs.Poster(theme.Name, (Painting)theme.Icon, ground), new(x, PictureHeight), size);
        }
        Garland(bay);
    }

    void Window(int index)
    {
        var bay = hall.Bay(index, "Window", Blush);
        bay.Hang(Walls.FrenchWindow, new(0, 2.2f, .02f), 2.1f);
        bay.Furnish("Drapes", mesh => mesh.Drapes(2.7f, 4.1f, Pink)).GiveWay(default, new(hall.WidthAt(0), 4, .4f));
        Tall(bay, "Palm", new(0, 0, .8f), mesh => mesh.Palm());
        // Each turn of the loop has its own x, so the drawing callback keeps the right colour
        // whenever it is run.
        foreach (float x in (ReadOnlySpan<float>)[-1.05f, 1.05f])
            bay.Piece("Pouf", new(x, 0, .85f), 0, new(.7f, .5f, .7f), mesh => mesh.Pouf(x < 0 ? Mint : Lilac))
                .GiveWay(default, new(.7f, .5f, .7f));
    }

    Node Advert(int index, Color paper)
    {
        var bay = hall.Bay(index, "Advert", paper);
        bay.Sofa(Lilac);
        Garland(bay);
        return bay.Billboard(PictureHeight);
    }

    void Entrance(Node bay)
    {
        bay.Furnish("Doorway", mesh => mesh.At(new(0, 0, .08f), back => back.Curtain(2.6f, 3, Blush)).Drapes(2.9f, 3.1f, Berry))
            .GiveWay(default, new(hall.WidthAt(0), 4, .4f));
        bay.Hang(Signs.Board("Boutique", Icons.Hanger, HotPink), new(0, 3.6f, .3f), 2.5f);
        bay.Piece("Ropes", new(0, 0, .7f), 0, new(2.4f, 1, .2f), mesh => mesh.Ropes(3, 2.3f));
    }

    void Garland(Node bay)
    {
        Vector3 end = new(hall.WidthAt(0) / 2, 4.2f, .2f);
        bay.Furnish("Bunting", mesh => mesh.Bunting(end, end with { X = -end.X }, sag: .45f));
    }

    /// <summary>
    /// The box that gives way is larger than PotSize, since leaves and balloons spread well beyond
    /// the foot.
    /// </summary>
    static void Tall(Node bay, string name, Vector3 at, Action<MeshBuilder> draw) =>
        bay.Piece(name, at, 0, PotSize, draw).GiveWay(default, new(1.05f, 2.6f, 1.05f));
}
