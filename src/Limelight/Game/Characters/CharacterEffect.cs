/*
 * Loads an effect by id and hangs copies of it on the body node or on each foot node. EquipEffect
 * clears what is worn before it asks for the new one, and a running request number decides whether
 * a load is still wanted when it arrives. StepEffect then plays the foot copies one at a time.
 */
namespace Limelight.Game.Characters;

public enum EffectType { Body, Foot }

/// <summary>The particles that a model wears: round her body, or bursting from each foot as it lands.</summary>
public sealed class CharacterEffect : Component
{
    public required Node body;
    public required List<Node> foots;

    /// <summary>
    /// Filled in the order of foots, so that an index means the same foot in both lists.
    /// </summary>
    readonly List<ParticleSystem> footEffects = [];
    Node? bodyEffect;
    int latestRequest;

    public void EquipEffect(string id, EffectType effectType)
    {
        ClearEffect();
        // Must be read after ClearEffect, which has just raised it. If this request is 3 and
        // another clear makes the count 4, load 3 is dropped.
        int request = latestRequest;
        string address = Addresses.Effect(id);
        AssetLoadService<Node>.LoadAssetAsync(address).WhenDone(load =>
        {
            if (request != latestRequest || Node.IsDestroyed) return;
            if (!load.Succeeded) Log.Info($"LoadFail:{address}");
            else if (effectType == EffectType.Body) bodyEffect = Attach(load.Result, body);
            else footEffects.AddRange(foots.Select(foot => Attach(load.Result, foot).Require<ParticleSystem>()));
        });
    }

    /// <summary>An effect that is on its way never arrives.</summary>
    public void ClearEffect()
    {
        latestRequest++;
        bodyEffect?.Destroy();
        bodyEffect = null;
        footEffects.ForEach(effect => effect.Node.Destroy());
        footEffects.Clear();
    }

    /// <param name="i">The foot that has landed.</param>
    public void StepEffect(int i)
    {
        // The list is empty while a body effect, or none, is worn, and a step then does nothing.
        if (i < footEffects.Count) footEffects[i].Play();
    }

    public void EffectActive(bool isActive)
    {
        bodyEffect?.Active = isActive;
        footEffects.ForEach(effect => effect.Node.Active = isActive);
    }

    static Node Attach(Node template, Node anchor)
    {
        var effect = template.Copy(anchor);
        effect.MoveToLayer(anchor.Layer);
        return effect;
    }
}
