namespace Limelight.Game.Data;

public enum RewardEventType { ReceiveReward }

/// <summary>Asks the rewards pop-up to show copies of these objects.</summary>
public record struct RewardEvent(RewardEventType EventType, List<Node> Rewards)
{
    public static void OnreceiveReward(List<Node> rewards) =>
        EventBus.Post(new RewardEvent(RewardEventType.ReceiveReward, rewards));
}
