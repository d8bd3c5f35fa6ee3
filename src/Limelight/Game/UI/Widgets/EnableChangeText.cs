namespace Limelight.Game.UI.Widgets;

/// <summary>Gives a label another text, the first time.</summary>
public sealed class EnableChangeText : Component
{
    public required Label text;
    public required string newText;

    bool changed;

    protected override void OnEnable()
    {
        if (!changed) text.Text = newText;
        changed = true;
    }
}
