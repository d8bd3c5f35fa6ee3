namespace Limelight.Game.Wardrobe.Panels;

/// <summary>A tap here gets the player up from her service spot.</summary>
public sealed class OnClickEndService : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) => ItemEvent.EndService();
}
