namespace Limelight.Scenes.Widgets.Motion;

/// <summary>An arrow at each end of a list, shown while more of the list lies that way.</summary>
public sealed class ScrollCue : Component
{
    const float Size = 60, Inset = 4, Bob = 7, BobSeconds = .9f;

    public required ScrollList list;
    public required UiNode ahead, behind;

    Vector2 aheadAt, behindAt;

    /// <summary>Puts the arrows inside the ends of the list's window, over its content.</summary>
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
        Show(ahead, list.Offset < list.Range - 1, aheadAt, -1);
        Show(behind, list.Offset > 1, behindAt, 1);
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
