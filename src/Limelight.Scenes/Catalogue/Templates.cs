using Limelight.Art.Effects;
using Limelight.Art.Motion;

namespace Limelight.Scenes.Catalogue;

/// <summary>Puts everything that the rules load by name at its address.</summary>
public static class Templates
{
    /// <summary>How large a dropped item is shown, whatever its own size.</summary>
    const float DropSize = .7f;

    /// <summary>The ids that effects are worn by: D01 and onwards, the body's first.</summary>
    public static readonly IReadOnlyList<(string Id, EffectType Type, WornEffect Effect)> Effects =
    [
        .. WornEffects.Body.Concat(WornEffects.Foot).Select((effect, index) =>
            (QuickAction.Id(index + 1), index < WornEffects.Body.Count ? EffectType.Body : EffectType.Foot, effect)),
    ];

    /// <summary>A tattoo is worn as an item of this name; the first is number 1.</summary>
    public static ItemInfor Tattoo(int number) => new(ItemType.Tattoo, QuickAction.Id(number));

    public static void Register(AssetLibrary assets)
    {
        foreach (var row in Items.All)
        {
            // The label is loaded at the start. It is for the icons that come by the listful; the rest can wait to be wanted.
            bool isListed = row.Type is ItemType.Hair or ItemType.Emotion;
            assets.Add(Addresses.Icon(row.Name), () => row.Icon, isListed ? Addresses.IconLabel : null);
            if (row.Model is not { } model) assets.Add(Addresses.Emotion(row.Name), () => row.Face!.Material);
            else
            {
                assets.Add(Addresses.Item(row.Type, row.Name), () => Worn(row, model));
                if (row.Type != ItemType.Bracelet) assets.Add(Addresses.DropItem(row.Name), () => Dropped(model));
            }
        }
        foreach (var (index, picture) in Tattoos.All.Index())
            assets.Add(Addresses.Tattoo(Tattoo(index + 1).itemName), () => DollModel.Tattoo(picture));
        foreach (var (id, _, effect) in Effects) assets.Add(Addresses.Effect(id), effect.Build);
    }

    static Node Worn(ItemRow row, Wearable wearable)
    {
        var model = wearable.Worn();
        var renderer = model.Require<MeshRenderer>();
        model.Add(new BaseItem
        {
            iType = row.Type,
            iId = row.Id,
            meshRenderers = renderer is SkinnedMeshRenderer ? [] : [renderer],
            skinnedMeshRenderers = renderer is SkinnedMeshRenderer skinned ? [skinned] : [],
            group = model.Find(Wearable.SkeletonName),
            clothSim = model.Get<Cloth>(),
            colliderIndex = [.. Enumerable.Range(0, Capsule.OfBody.Count)],
            useSmallStep = wearable.SmallSteps,
            hideBotMesh = wearable.HidesShorts,
        });
        return model;
    }

    static Node Dropped(Wearable wearable)
    {
        Node drop = new(wearable.Title);
        var (model, bounds) = (drop.Attach(wearable.Displayed()), wearable.Bounds);
        model.Scale = DropSize / Math.Max(bounds.Size.Y, Math.Max(bounds.Size.X, bounds.Size.Z));
        model.LocalPosition = -bounds.Centre * model.Scale;
        return drop;
    }
}
