namespace Limelight.Engine.UI;

/// <summary>Makes its rectangle something to tap.</summary>
public sealed class Button : Component, IPointerClick
{
    public Signal Clicked { get; } = new();

    /// <summary>When off, the button is greyed and swallows taps.</summary>
    public bool Interactable { get; set; } = true;

    public Color DisabledTint { get; set; } = new(.75f, .75f, .75f, .7f);

    /// <summary>Its face: unless told otherwise, the image on its own node.</summary>
    public Image Image { get => field ?? Node.Require<Image>(); set; }

    public UiNode Box => (UiNode)Node;

    /// <summary>Tells the listeners, as a tap would.</summary>
    public void Click() => Clicked.Raise();

    void IPointerClick.OnPointerClick(PointerEvent e)
    {
        if (Interactable && IsRunning) Click();
    }
}
