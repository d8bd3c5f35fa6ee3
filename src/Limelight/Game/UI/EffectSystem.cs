/*
 * Animates rewards on the HUD with nodes that are reused from one effect to the next. OnFirstFrame
 * copies the coin and star templates into two hidden pools; until then the lists are empty and the
 * flying effects do nothing. Fly and Float place a piece, switch it on, move it by tweens and
 * switch it off at the end. The counters run as routines that write their label frame by frame,
 * one routine to a label.
 */
namespace Limelight.Game.UI;

/// <summary>The HUD's applause: flying coins and stars, counters that count, review words and emoji.</summary>
public sealed class EffectSystem : Component
{
    const int CoinCount = 10, StarCount = 7, EmojiKinds = 3;
    /// <summary>
    /// EmojiOpaqueSeconds must stay below the shortest float, 1 second, because Float subtracts it
    /// to get the length of the fade.
    /// </summary>
    const float FlightSeconds = .75f, EmojiStagger = .1f, EmojiOpaqueSeconds = .5f;

    /// <summary>How widely things scatter.</summary>
    public required float deviation;

    /// <summary>Holds the copies of the coin and the star.</summary>
    public required Node goldContent;

    public required Node goldObj, startPos, targetPos;
    public required Node starObj, starStartPos, starTargetPos;

    /// <summary>The counters, which hold whole numbers and nothing else.</summary>
    public required Label goldTxt, starTxt;

    /// <summary>The review words: bad, medium, perfect.</summary>
    public required List<Node> textImgs;

    public required Node reviewTextStartPos, reviewTextEndPos;
    public required List<Image> emojiImg;
    public required IReadOnlyList<Texture> badEmojiSprs, goodEmojiSprs;
    public required Node emojiRvStartPos, emojiRvEndPos;

    List<Node> goldTrs = [], starTrs = [];
    Routine? iGoldAnim, iStarAnim;

    public void ClaimGoldAnim() => goldTrs.ForEach(coin => Fly(coin, startPos, targetPos));

    public void IncreaseStarAnim() => starTrs.ForEach(star => Fly(star, starStartPos, starTargetPos));

    public void GoldTextAnim(int newGold, float animTime) => Count(ref iGoldAnim, goldTxt, newGold, animTime);

    public void StarTextAnim(int newStar, float animTime) => Count(ref iStarAnim, starTxt, newStar, animTime);

    public void ShowReviewText(int i)
    {
        var word = textImgs[i];
        word.Scale = 0;
        word.Position = reviewTextStartPos.Position;
        word.Active = true;
        word.ScaleTo(1, 1);
        word.MoveTo(reviewTextEndPos.Position, 1.25f).Then(() => word.Active = false);
    }

    public void ShowReviewEmoji(bool good)
    {
        foreach (var (k, emoji) in emojiImg.Index())
            Tween.After(k * EmojiStagger, () => Float(emoji, good ? goodEmojiSprs : badEmojiSprs), Node);
    }

    protected override void OnFirstFrame()
    {
        CreateGold();
        CreateStar();
    }

    void CreateGold() => goldTrs = Pool(goldObj, CoinCount);

    void CreateStar() => starTrs = Pool(starObj, StarCount);

    List<Node> Pool(Node template, int count)
    {
        List<Node> pool = [.. Enumerable.Range(0, count).Select(_ => template.Copy(goldContent))];
        pool.ForEach(piece => piece.Active = false);
        return pool;
    }

    void Fly(Node piece, Node from, Node to)
    {
        (piece.Position, piece.Active) = (from.Position, true);
        // A short hop to a random point near the start spreads the pieces out; after a random wait
        // each flies on to the target.
        piece.MoveTo(from.Position + Scatter(1, .5f), World.Random.Range(.1f, .2f)).Then(() =>
            piece.MoveTo(to.Position, FlightSeconds).Delayed(World.Random.Range(.1f, .4f)).Then(() => piece.Active = false));
    }

    void Float(Image emoji, IReadOnlyList<Texture> sprites)
    {
        // Draws from the first three sprites, so both lists need at least that many.
        emoji.Sprite = sprites[World.Random.Next(EmojiKinds)];
        // The same offset is added at both ends, so the emoji travel side by side and do not meet
        // at one point.
        var offset = Scatter(2, .75f);
        float seconds = World.Random.Range(1, 1.75f);
        emoji.Node.Position = emojiRvStartPos.Position + offset;
        emoji.Node.Active = true;
        emoji.Color = Color.White;
        emoji.Node.MoveTo(emojiRvEndPos.Position + offset, seconds);
        // The fade ends together with the move: of 1.5 seconds, .5 is the wait and 1 the fade.
        emoji.FadeTo(0, seconds - EmojiOpaqueSeconds).Delayed(EmojiOpaqueSeconds).Then(() => emoji.Node.Active = false);
    }

    Vector3 Scatter(float across, float up) =>
        deviation * new Vector3(World.Random.Range(-across, across), World.Random.Range(-up, up), 0);

    void Count(ref Routine? counting, Label counter, int to, float seconds)
    {
        // The old count stops first, or both would write the label. The new one starts from the
        // number now showing, so a count cut short goes on from there.
        counting?.Stop();
        counting = Run(ITextAnim(counter, int.Parse(counter.Text), to, seconds));
    }

    static IEnumerable<Wait> ITextAnim(Label counter, int from, int to, float seconds)
    {
        for (float t = 0; t < seconds; t += Clock.Delta)
        {
            counter.Text = $"{(int)double.Lerp(from, to, t / seconds)}";
            yield return Wait.NextFrame;
        }
        // The loop ends without writing the exact total, so it is set here; with zero seconds this
        // is the only write.
        counter.Text = $"{to}";
    }
}
