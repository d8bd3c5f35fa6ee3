namespace Limelight.Game.Wardrobe.Boutique;

public enum UserType { None, Player, Bot }

/// <summary>A service spot: a chair of the salon, a make-up desk, a place at the spa.</summary>
public sealed class CustomizeItem : Component
{
    public const string Tag = "CustomizeItem";

    /// <summary>What is changed here: hair, emotion or skin.</summary>
    public required ItemType itemType;

    /// <summary>The panels that are up while the player uses it.</summary>
    public required List<UIType> uiType;

    /// <summary>The panels to close afterwards, when they are not the same.</summary>
    public List<UIType>? hideUIType;

    /// <summary>Where the camera goes, where she sits or stands, and where she is put afterwards.</summary>
    public required Node camPos, charPos, endPos;

    BoxCollider? coll;

    public UserType userType { get; private set; }
    public List<UIType> _hideUIType => hideUIType ?? uiType;

    public void UseService(UserType userType)
    {
        this.userType = userType;
        coll?.Enabled = userType == UserType.None;
    }

    public void EndService() => UseService(UserType.None);

    protected override void OnFirstFrame() => coll = Node.Get<BoxCollider>();
}
