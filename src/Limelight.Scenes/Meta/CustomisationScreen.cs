/*
 * Builds the style screen: a Showroom with one scroll list of outfits, another of effects, and a
 * tab button for each. Build makes the tiles and hands them, the lists, the tabs, the player and
 * the preview stage to the ModelCustomizationSystem that it returns. OutfitTile and EffectTile
 * both start from Parts, which makes the picture, lock, tags and reward links, and then add their
 * own component to the tile's button.
 */
using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>Where the player picks the outfit that she starts in and the effect that she wears.</summary>
public static class CustomisationScreen
{
    const float TabRoom = 76, EffectSize = 210;

    public static ModelCustomizationSystem Build(Node holder, GameHud hud, PreviewStage preview, Character player)
    {
        var entry = new LobbyEntry(hud.Lobby, "CustomizeBtn", "Style", Icons.Dress, Palette.Lilac, Anchor.BottomRight, row: 0);
        hud.Register(UIType.CustomizeBtn, entry.Box);

        Showroom room = new(hud, UIType.Customize, "My Style", Palette.Violet, modelX: 0, preview, entry.Button);
        // Both lists are laid out with the same arguments, so they share one place and must take
        // turns. The effects start hidden, which makes outfits the first tab.
        var (outfits, effects) = (room.Tiles("Outfits", TabRoom), room.Tiles("Effects", TabRoom).Hidden());
        return holder.Add(new ModelCustomizationSystem
        {
            selectionUIs = [.. ModelOutfits.All.Select(outfit => OutfitTile(room, outfits, outfit))],
            effectSelectionUIs = [.. CharacterEffects.All.Select((effect, index) => EffectTile(room, effects, effect, index))],
            preview = preview,
            player = player,
            modelTab = outfits.Node,
            effectTab = effects.Node,
            showModelBtn = entry.Button,
            hideModelBtn = room.Close,
            switchModelTabBtn = Tab(room, "Outfits", Icons.Dress, Anchor.TopLeft, 200),
            switchEffectTabBtn = Tab(room, "Effects", Icons.Sparkles, Anchor.TopRight, -200),
        });
    }

    /// <summary>
    /// The tabs hang from opposite corners, so x runs inwards from each: 200 from the left, -200
    /// from the right.
    /// </summary>
    static Button Tab(Showroom room, string name, Texture icon, Vector2 corner, float x) =>
        room.Shelf.CandyButton($"{name}Tab", name, icon, Palette.Pink, 340, 116).At(corner, x, 0);

    static CustomizationSelectionUI OutfitTile(Showroom room, ScrollList list, ModelOutfit outfit)
    {
        var parts = Parts(room, list, outfit.Name, outfit.Picture, outfit.Price);
        return parts.onclickBtn.Node.Add(new CustomizationSelectionUI
        {
            uiID = outfit.Id, unlockBy = outfit.UnlockBy, price = outfit.Price, parts = parts, items = outfit.Pieces,
        });
    }

    /// <summary>
    /// An effect has two ids: uiID is its place in CharacterEffects.All, so reordering that list
    /// renumbers the tiles, while effectID comes from the row itself.
    /// </summary>
    static CharacterEffectSellectionUI EffectTile(Showroom room, ScrollList list, EffectRow row, int id)
    {
        var parts = Parts(room, list, row.Name, row.Picture, row.Price);
        parts.thumbImg.Box.Size = new(EffectSize);
        return parts.onclickBtn.Node.Add(new CharacterEffectSellectionUI
        {
            uiID = id, unlockBy = row.UnlockBy, price = row.Price, parts = parts, effectID = row.Id, effectType = row.Type,
        });
    }

    /// <summary>
    /// The Earn, Buy and Watch tags are laid on the same spot, so only one should show at a time.
    /// Buy and Watch can be tapped, while Earn only informs. The reward fields point at the room's
    /// one prize picture, which all the tiles share.
    /// </summary>
    static CustomizationTile.Parts Parts(Showroom room, ScrollList list, string name, Texture picture, int price)
    {
        var (tile, _) = Showroom.Named(list, name, picture);
        // The zero size gives way to Stretch, which fits the veil to the tile, 2 units in from its
        // edges.
        var veil = tile.Box.Plate("Locked", Palette.Violet.WithAlpha(.14f), 0, 0, corner: 30).Box.Stretch(2);
        veil.Picture("Lock", Icons.Lock, 54).At(Anchor.TopLeft, 40, -42);
        return new()
        {
            thumbImg = tile.Icon,
            onclickBtn = tile.Button,
            outLine = tile.Chosen,
            lockOverlay = veil,
            lockAchievement = Tag(tile, "Earn", "Win", Icons.Trophy),
            goldUnlockBtn = Tag(tile, "Buy", $"{price}", Icons.Coin).Tappable(),
            adsUnlockBtn = Tag(tile, "Watch", "Free", Icons.Ad).Tappable(),
            unselectBtn = tile.AddTakeOff().Hidden(),
            reward = room.PrizePicture.Box,
            rewardImage = room.PrizePicture.Picture,
        };
    }

    // It is larger to the finger than to the eye.
    static UiNode Tag(Tile tile, string name, string text, Texture icon)
    {
        const float Width = 140;
        // -140 / 2 - 6 = -76 keeps the tag 6 units inside the tile's right edge.
        var reach = tile.Box.Box(name, Width, Buttons.SmallestSize).At(Anchor.BottomRight, -Width / 2 - 6, 90);
        reach.PriceTag(text, Width, 48, icon);
        return reach;
    }
}
