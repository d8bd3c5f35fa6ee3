namespace Limelight.Game.Round;

/// <summary>The row of stars on the vote panel. It takes one vote each time the panel comes up.</summary>
public sealed class VoteSystem : Component
{
    /// <summary>An empty star, and a full one.</summary>
    public required Texture spr1, spr2;

    public required List<Button> starBtn;

    bool canClick = true;

    public void OnClick(Button btn)
    {
        if (canClick) Show(stars: starBtn.IndexOf(btn) + 1);
    }

    protected override void OnFirstFrame() => starBtn.ForEach(button => button.Clicked.Add(() => OnClick(button)));

    protected override void OnDisable() => Show(stars: 0);

    void Show(int stars)
    {
        foreach (var (index, button) in starBtn.Index()) button.Image.Sprite = index < stars ? spr2 : spr1;
        canClick = stars == 0;
    }
}
