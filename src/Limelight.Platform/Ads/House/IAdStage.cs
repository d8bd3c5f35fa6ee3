namespace Limelight.Platform.Ads.House;

/// <summary>What the house networks need of the window: their campaigns, and somewhere to show them.</summary>
public interface IAdStage
{
    IReadOnlyList<Campaign> Campaigns { get; }

    Texture ChoicesLogo { get; }

    /// <summary>Covers the game until the player closes the ad, telling of each click, the reward and the close.</summary>
    void Cover(AdFormat format, Campaign campaign, Action<AdNews> report);

    /// <summary>Puts a banner or a medium rectangle over the game, until the node is destroyed.</summary>
    Node Place(ViewLayout layout, Campaign campaign, Action<AdNews> report);

    void ShowDebugger(IReadOnlyList<UnitState> units);
}

/// <param name="Anchor">The point of the screen, 0 to 1 each way, on which the same point of the view lies.</param>
/// <param name="Height">In screen units.</param>
public sealed record ViewLayout(AdFormat Format, Vector2 Anchor, float Height, Color Background);

public enum AdState { Empty, Loading, Ready, Showing }

public sealed record UnitState(AdFormat Format, string UnitId, AdState State);
