using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The things that fly across the screen, and the points that they fly between.</summary>
static class FlyingEffects
{
    const int EmojiInABurst = 7;

    public static EffectSystem Build(UiNode layer, Counter gold, Counter stars)
    {
        Node templates = new("Templates");
        return layer.Add(new EffectSystem
        {
            deviation = 190,
            goldContent = layer,
            goldObj = templates.Picture("Coin", Icons.Coin, 100).Node,
            startPos = Point("CoinsFrom", y: 40),
            targetPos = gold.Icon,
            goldTxt = gold.Amount,
            starObj = templates.Picture("Star", Icons.Star, 104).Node,
            starStartPos = Point("StarsFrom", y: -140),
            starTargetPos = stars.Icon,
            starTxt = stars.Amount,
            textImgs = [.. Lettering.Reviews.Select(review => layer.Picture("Review", review, 520, 180).Hidden().Node)],

            // To one side, to miss her face both across the room and in the salon's close-up.
            reviewTextStartPos = Point("ReviewFrom", x: 230, y: 90),
            reviewTextEndPos = Point("ReviewTo", x: 290, y: 190),
            emojiImg = [.. Enumerable.Range(0, EmojiInABurst).Select(_ => layer.Picture("Emoji", null, 140).Hidden())],
            goodEmojiSprs = [.. Emoji.Good],
            badEmojiSprs = [.. Emoji.Bad],
            emojiRvStartPos = Point("EmojiFrom", y: -260),
            emojiRvEndPos = Point("EmojiTo", y: 340),
        });

        UiNode Point(string name, float y, float x = 0) => layer.Box(name).At(x, y);
    }
}
