namespace Limelight.Game.Wardrobe.Items;

/// <summary>The slots. Their names are spelled into item names, saved records and addresses, so they stay as they are.</summary>
public enum ItemType
{
    Glasses, Wing, Scarf, Necklace, Band, Bow, Headphone, Earing, Bracelet, Wallet, Purse, Crossbody, Shoulderbag, Backpack,
    Shirt, Dress, Pant, Skirt, Hair, Hat, Emotion, Shoes, Handhold, Belt, Bigbow, FullOutfit,
    Skin = 100,
    Tattoo = 101,
}
