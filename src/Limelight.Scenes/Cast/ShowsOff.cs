namespace Limelight.Scenes.Cast;

/// <summary>
/// Turns the player from the rack to the camera when she has put something on, so that it is seen from the front.
/// </summary>
sealed class ShowsOff : Component, IListener<ItemEvent>
{
    const float TurnSeconds = .45f;

    Tween? turn;

    Player Player => Node.Require<Player>();
    bool IsBrowsing => MapNavigator.Required.IsDressing && Player.joystick is { IsRunning: true, direction: { X: 0, Y: 0 } };

    public void OnEvent(ItemEvent e)
    {
        if (e.EventType != ItemEventType.WearingCreateUI || !IsBrowsing) return;
        turn?.Kill();
        turn = Node.TurnTowards(Camera.Main!.Node.Position with { Y = Node.Position.Y }, TurnSeconds).Eased(Ease.InOutSine);
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    protected override void OnFrame()
    {
        if (turn is { IsRunning: true } && !IsBrowsing) turn.Kill();
    }
}
