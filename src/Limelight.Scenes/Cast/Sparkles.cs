/*
 * Makes one burst of stars for each zone of the body and files it under every item type that
 * belongs there. Avatar gives the resulting table to the player.
 */
using Limelight.Art.Effects;
using static Limelight.Art.Doll.Measures;
using static Limelight.Game.Wardrobe.Items.ItemType;

namespace Limelight.Scenes.Cast;

/// <summary>The puffs of stars that greet whatever the player puts on, each round its own part of her.</summary>
static class Sparkles
{
    /// <summary>
    /// Heights run from the lower to the upper edge. Each item type stands in one zone only, as it
    /// is the key that On files the puff under.
    /// </summary>
    static readonly (float From, float To, float Radius, ItemType[] Slots)[] Zones =
    [
        (Chin, Crown, .2f, [Hair, Hat, Band, Bow, Headphone, Glasses, Earing]),
        (Waist, Throat, .24f, [Shirt, Necklace, Scarf, Wing, Backpack]),
        (Crotch, Waist, .3f, [Belt, Bigbow, Bracelet, Wallet, Purse, Handhold, Crossbody, Shoulderbag]),
        (Shin, Waist, .28f, [Skirt, Pant]),
        (Knee, Shoulder, .32f, [Dress, FullOutfit]),
        (Sole, Shin, .2f, [Shoes]),
    ];

    public static DictionaryLite<ItemType, ParticleSystem> On(DollModel doll)
    {
        DictionaryLite<ItemType, ParticleSystem> bySlot = [];
        foreach (var (from, to, radius, slots) in Zones)
        {
            // The puff is as tall as its zone and sits at the middle of it: a zone from .4 to 1.0
            // would get a height of .6, centred at .7. The slots of a zone share this one system,
            // so a hat and a pair of glasses set off the same stars.
            var puff = doll.Node.Attach(Flourishes.Equip(radius, to - from).Build());
            puff.LocalPosition = Vector3.UnitY * (from + to) / 2;
            foreach (var slot in slots) bySlot.Add(slot, puff.Require<ParticleSystem>());
        }
        return bySlot;
    }
}
