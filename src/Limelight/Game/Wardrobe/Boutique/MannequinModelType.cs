namespace Limelight.Game.Wardrobe;

/// <summary>A model of each shape of mannequin. Nothing asks it for one.</summary>
public sealed class MannequinModelType : Component
{
    public DictionaryLite<MannequinType, Node> mannequinTypes = new();

    public Node? GetModel(MannequinType type) => mannequinTypes.GetValueByKey(type);
}
