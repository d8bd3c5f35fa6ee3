/*
 * Each late frame the link under the pointer is compared with the one last reported, and a new one
 * raises the selection event. Clicks come through OnPointerClick, which looks up the link afresh
 * and neither reads nor changes that memory.
 */
namespace Limelight.Foundation;

/// <summary>Turns hovering over a link of its label, and clicking one, into events of the link's id, text and index.</summary>
public sealed class TextLinkEventHandler : Component, IPointerClick
{
    const int NoLink = -1;

    public readonly LinkSelectionEvent onLinkSelection = new();
    public readonly LinkClickEvent onLinkClick = new();

    Label m_TextComponent = null!;
    int m_selectedLink = NoLink;

    public void OnPointerClick(PointerEvent e)
    {
        if (m_TextComponent.LinkAt(e.Position) is { } link) onLinkClick.Raise(link.Id, link.Text, link.Index);
    }

    protected override void OnCreate() => m_TextComponent = Node.Require<Label>();

    protected override void OnLateFrame()
    {
        if (!onLinkSelection.IsBound || !((UiNode)Node).Contains(Pointer.Position))
        {
            // Forgetting the link here lets it be reported again when the pointer comes back to
            // it, or when a listener is bound while the pointer already rests on it.
            m_selectedLink = NoLink;
        }
        else if (m_TextComponent.LinkAt(Pointer.Position) is { } link && link.Index != m_selectedLink)
        {
            m_selectedLink = link.Index;
            onLinkSelection.Raise(link.Id, link.Text, link.Index);
        }
    }

    public sealed class LinkSelectionEvent : Signal<string, string, int>;

    public sealed class LinkClickEvent : Signal<string, string, int>;
}
