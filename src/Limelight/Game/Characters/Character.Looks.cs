namespace Limelight.Game.Characters;

// What she has that is not clothing: make-up, skin colour, a tattoo and an effect.
public partial class Character
{
    const int BaseSlot = 0, SkinSlot = 1;

    /// <summary>Lies over her face; its one material is her make-up.</summary>
    public required SkinnedMeshRenderer emotionMesh;

    /// <summary>Her body, whose bones are her skeleton. A tattoo is its third material.</summary>
    public required SkinnedMeshRenderer skinMesh;

    public void EquipEmotion(string emoName, Action? callback = null) =>
        Request<Material>(ItemType.Emotion, Addresses.Emotion(emoName), failure: "load emo fail: ", makeUp =>
        {
            emotionMesh.Materials = [makeUp];
            emoScore = ItemEventRS.ItemGetScore(ItemType.Emotion, QuickAction.IdOf(emoName));
            callback?.Invoke();
        });

    public void UnequipEmotion()
    {
        emotionMesh.Materials = [];
        emoScore = 0;
    }

    public void EquipTattoo(string tattooName) =>
        Request<Material>(ItemType.Tattoo, Addresses.Tattoo(tattooName), failure: "load tattoo fail: ", tattoo =>
            skinMesh.Materials = [skinMesh.Materials[BaseSlot], skinMesh.Materials[SkinSlot], tattoo]);

    public void UnequipTattoo() => skinMesh.Materials = [skinMesh.Materials[BaseSlot], skinMesh.Materials[SkinSlot]];

    public void SetSkinColor(Color color) => skinMesh.Materials[SkinSlot] = skinMesh.Materials[SkinSlot] with { Color = color };

    /// <summary>Asks for her effect: the player's saved one, or any for a rival.</summary>
    public void LoadEffect() => CustomizationEvent.OnLoadEffect(random: !isPlayer, isPlayer ? null : this);

    public void EquipEffect(string id, EffectType effectType) => characterEffect.EquipEffect(id, effectType);

    public void UnequipEffect() => characterEffect.ClearEffect();

    public void EffectActive(bool isActive) => characterEffect.EffectActive(isActive);
}
