namespace Limelight.Game.Wardrobe.Boutique;

/// <summary>A model of each shape of mannequin. Nothing asks it for one.</summary>
public sealed class MannequinModelType : Component
{
    public DictionaryLite<MannequinType, Node> mannequinTypes = new();

    public Node? GetModel(MannequinType type) => mannequinTypes.GetValueByKey(type);
}
