/*
 * Changes the looks that are materials or particles and not worn items. Make-up and tattoo load
 * through Request, which drops a result that is no longer awaited for its slot, while effects are
 * handed on to CharacterEffect.
 */
namespace Limelight.Game.Characters;

// What she has that is not clothing: make-up, skin colour, a tattoo and an effect.
public partial class Character
{
    const int SkinSlot = 1, TattooSlot = 2;

    Material[] Skin
    {
        get => parts.skinMesh.Materials;
        set => parts.skinMesh.Materials = value;
    }

    public void EquipEmotion(string emoName, Action? callback = null) =>
        Request<Material>(ItemType.Emotion, Addresses.Emotion(emoName), failure: "load emo fail: ", makeUp =>
        {
            // Material and score change together, and only once the load succeeds; after a failure
            // the old pair stays and the callback does not run.
            parts.emotionMesh.Materials = [makeUp];
            emoScore = ItemEventRS.ItemGetScore(ItemType.Emotion, QuickAction.IdOf(emoName));
            callback?.Invoke();
        });

    public void UnequipEmotion()
    {
        parts.emotionMesh.Materials = [];
        emoScore = 0;
    }

    /// <summary>
    /// The first two materials are read on arrival, not on request, and kept; the new tattoo
    /// replaces whatever followed them.
    /// </summary>
    public void EquipTattoo(string tattooName) =>
        Request<Material>(ItemType.Tattoo, Addresses.Tattoo(tattooName), failure: "load tattoo fail: ", tattoo =>
            Skin = [.. Skin[..TattooSlot], tattoo]);

    public void UnequipTattoo() => Skin = Skin[..TattooSlot];

    public void SetSkinColor(Color color) => Skin[SkinSlot] = Skin[SkinSlot] with { Color = color };

    /// <summary>Asks for her effect: the player's saved one, or any for a rival.</summary>
    public void LoadEffect() => CustomizationEvent.OnLoadEffect(random: !isPlayer, isPlayer ? null : this);

    public void EquipEffect(string id, EffectType effectType) => parts.characterEffect.EquipEffect(id, effectType);

    public void UnequipEffect() => parts.characterEffect.ClearEffect();

    public void EffectActive(bool isActive) => parts.characterEffect.EffectActive(isActive);
}
