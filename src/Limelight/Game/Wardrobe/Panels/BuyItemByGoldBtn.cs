namespace Limelight.Game.Wardrobe.Panels;

/// <summary>Turns a price red while the player cannot pay it.</summary>
public sealed class BuyItemByGoldBtn : Component, IListener<GamePlayEvent>
{
    static readonly Color Short = new(1, 0, 0);

    /// <summary>Holds a whole number and nothing else.</summary>
    public required Label priceTxt;

    Color defaulTextColor;

    public void OnEvent(GamePlayEvent e)
    {
        if (e.EventType == GamePlayEventType.UpdateResourceUI) Refresh();
    }

    protected override void OnCreate()
    {
        defaulTextColor = priceTxt.Color;
        EventBus.Listen(this);
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnDestroy() => EventBus.StopListening(this);

    void Refresh() => priceTxt.Color = UserDataService.GetGold() >= int.Parse(priceTxt.Text) ? defaulTextColor : Short;
}
