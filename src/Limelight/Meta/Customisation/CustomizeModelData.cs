namespace Limelight.Meta.Customisation;

/// <summary>A model outfit as a row of data. Nothing reads these rows: the tiles carry their own.</summary>
public sealed record CustomizeModelData(Texture thumbSpr, UnlockBy unlockBy, int price, List<ItemInfor> items);
