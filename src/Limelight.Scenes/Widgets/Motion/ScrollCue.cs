namespace Limelight.Scenes.Widgets.Motion;

/// <summary>
/// An arrow at each end of a list, shown while more of the list lies that way. While the list is longer than its window,
/// the arrows have the ends of the window to themselves, and the list shows between them.
/// </summary>
public sealed class ScrollCue : Component
{
    const float Size = 52, Inset = 4, Bob = 7, BobSeconds = .9f;

    /// <summary>The room that the arrow takes at an end of the list.</summary>
    public const float Band = Size + 2 * Inset;

    public required ScrollList list;
    public required UiNode ahead, behind;

    Vector2 aheadAt, behindAt;
    bool banded;

    /// <summary>Puts the arrows inside the ends of the list's window, beside the part that shows the list.</summary>
    public static ScrollCue Add(ScrollList list)
    {
        var window = (UiNode)list.Node;
        bool across = list.Axis == Axis.Horizontal;
        return window.Add(new ScrollCue
        {
            list = list,
            ahead = Arrow("MoreAhead", across ? Anchor.Right : Anchor.Bottom, across ? -90 : 180),
            behind = Arrow("MoreBehind", across ? Anchor.Left : Anchor.Top, across ? 90 : 0),
        });

        UiNode Arrow(string name, Vector2 end, float degrees)
        {
            var inwards = (Anchor.Centre - end) * 2 * (Size / 2 + Inset);
            var disc = window.Picture(name, Plates.Disc, Size).Tinted(Palette.Plum.WithAlpha(.85f));
            disc.At(end, inwards.X, inwards.Y);
            disc.Node.Picture("Icon", Icons.Arrow, Size * .62f).Node.LocalRotation = Rotations.Euler(0, 0, degrees);
            disc.Node.Active = false;
            return disc.Box;
        }
    }

    protected override void OnCreate() => (aheadAt, behindAt) = (ahead.AnchoredPosition, behind.AnchoredPosition);

    protected override void OnLateFrame()
    {
        KeepTheEnds();
        Show(ahead, list.Offset < list.Range - 1, aheadAt, -1);
        Show(behind, list.Offset > 1, behindAt, 1);
    }

    // Judged by the whole window, so that making room for the arrows never decides whether they are needed.
    void KeepTheEnds()
    {
        var along = list.Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        bool longer = Vector2.Dot(list.Content.Size - ((UiNode)list.Node).Size, along) > 0;
        if (longer == banded || list.Content.Parent is not UiNode shown || shown == list.Node) return;
        banded = longer;
        float end = longer ? Band : 0;
        if (list.Axis == Axis.Horizontal) shown.Stretch(end, 0, end, 0);
        else shown.Stretch(0, end, 0, end);
    }

    // It nods the way there is more, as a thumb would push.
    void Show(UiNode arrow, bool more, Vector2 rest, float towardsMiddle)
    {
        if (arrow.Active != more) arrow.Active = more;
        if (!more) return;
        var onwards = list.Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        arrow.AnchoredPosition = rest - towardsMiddle * onwards * Bob * MathF.Abs(float.SinPi(Clock.Time / BobSeconds));
    }
}
