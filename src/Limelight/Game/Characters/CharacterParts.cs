namespace Limelight.Game.Characters;

/// <summary>What every <see cref="Character"/> is given by her scene, whatever her part.</summary>
public sealed class CharacterParts
{
    public required Animator anim;
    public required CharacterEffect characterEffect;

    /// <summary>The point of her that cameras aim at.</summary>
    public required Node lookAt;

    /// <summary>Lies over her face; its one material is her make-up.</summary>
    public required SkinnedMeshRenderer emotionMesh;

    /// <summary>Her body, whose bones are her skeleton. A tattoo is its third material.</summary>
    public required SkinnedMeshRenderer skinMesh;

    /// <summary>The idle that an item of a slot asks for, such as one with a bag.</summary>
    public required DictionaryLite<ItemType, int> idleAnimTree;

    public required DictionaryLite<ItemType, Node> itemParent;

    /// <summary>The slots that an item of a slot empties.</summary>
    public required DictionaryLite<ItemType, List<ItemType>> contradictionItems;

    public required IReadOnlyList<ClothCollider> magicColliders;

    /// <summary>What shows where she wears nothing else.</summary>
    public required Node topMesh, botMesh, plainHair;
}
