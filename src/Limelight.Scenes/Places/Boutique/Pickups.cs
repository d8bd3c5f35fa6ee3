/*
 * Builds the boutique's boosters, item drops and lucky box, and marks the places where they may
 * appear. Each pickup is a PickupPad, which starts switched off, with its own component on the
 * pad's root and its sign added to Signs. The pads and places hang under the hall, while the two
 * drop systems sit on the rules node. The lucky box and its points are only exposed, for other
 * code to bring together.
 */
using Limelight.Art.Furniture;
using Limelight.Art.Shapes;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>The boutique's pickups and where they may turn up. No two kinds share a place, and none lies on a rug.</summary>
public sealed class Pickups
{
    const int MostDrops = 4;
    /// <summary>
    /// A ring for each kind keeps their places apart; only the two boosters share one, the inner.
    /// </summary>
    const float InnerRing = 3.2f, MiddleRing = 5, OuterRing = 6.9f;

    readonly Node root;

    /// <param name="rules">A node that is never switched off, as the hall is between shows.</param>
    internal Pickups(Rotunda hall, Node rules)
    {
        // This comes first, since the pads and places built below all hang from it.
        root = hall.Root.Child("Pickups");
        Boosters = rules.Add(new BoosterDropSystem
        {
            _starBooster = Doubler(BoosterType.Star, Palette.Violet, mesh => mesh.Star()),
            _coinBooster = Doubler(BoosterType.Coin, Palette.Orange, mesh => mesh.Coin()),
            _starPos = Places(InnerRing, 30, 150, 270),
            _coinPos = Places(InnerRing, 90, 210, 330),
        });
        Drops = rules.Add(new ItemDropSystem
        {
            itemDrops = [.. Enumerable.Range(0, MostDrops).Select(_ => Drop())],
            _spawnPos = Places(OuterRing, 20, 70, 110, 160, 200, 250, 290, 340),
        });
        LuckyBox = Gift();
        LuckyBoxPoints = Places(MiddleRing, 0, 78, 102, 180, 270);

        List<Node> Places(float ring, params float[] degrees) =>
            [.. degrees.Select(turn => root.Child("Place", hall.Round(turn, ring)))];
    }

    public BoosterDropSystem Boosters { get; }
    public ItemDropSystem Drops { get; }
    public LuckyBox LuckyBox { get; }
    public List<Node> LuckyBoxPoints { get; }

    /// <summary>What each pickup says over its prize.</summary>
    public List<UiNode> Signs { get; } = [];

    Booster Doubler(BoosterType type, Color color, Action<MeshBuilder> draw)
    {
        PickupPad pad = new(root, $"{type}Booster", Booster.Tag, color);
        Signs.Add(pad.Sign);
        pad.Prize.Add(new Hover()).Node.Furnish("Model", draw);

        var button = pad.Sign.CandyButton("Watch", "x2", Icons.Ad, Palette.Blue, 240, 120);
        // The offset of -60 is half the button's height, so change them together; at the sign's
        // scale of .003 the target is .72 by .36 metres.
        button.Node.Target(Layers.WorldButton, new(0, -60, 0), new(240, 120, 40));
        return pad.Root.Add(new Booster { _type = type, progressCricle = pad.Ring, _adsButton = button });
    }

    /// <summary>
    /// Unlike the others, the prize is left without a model here; the drop is given the hovering
    /// node as its parent instead.
    /// </summary>
    ItemDrop Drop()
    {
        PickupPad pad = new(root, "Drop", ItemDrop.Tag, Palette.Teal);
        Signs.Add(pad.Sign);
        pad.Prize.Add(new Hover());
        pad.Sign.Picture("Verdict", Lettering.Reviews[^1], 300, 104).At(-30, 0);
        pad.Sign.Picture("Ad", Icons.Ad, 76).At(140, 0);
        return pad.Root.Add(new ItemDrop { parent = pad.Prize, progressCricle = pad.Ring });
    }

    LuckyBox Gift()
    {
        PickupPad pad = new(root, "LuckyBox", LuckyBox.Tag, Palette.HotPink);
        Signs.Add(pad.Sign);
        pad.Prize.Add(new LuckyBoxHoveringAnim()).Node.Furnish("Model", mesh => mesh.Gift());
        pad.Sign.Heading("Text", "Free gift!", 64, 340).Tinted(Palette.Lemon).At(0, 30);
        return pad.Root.Add(new LuckyBox { progressCricle = pad.Ring });
    }
}
