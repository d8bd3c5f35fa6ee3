namespace Limelight.Game.Wardrobe.Boutique;

/// <summary>The shapes of mannequin that a booth may stand its garments on.</summary>
public enum MannequinType
{
    None, Accessories, Bag, Dress, Hands, ShirtA, ShirtB, ShirtC, Shoes, Skirt, Trouser,
    Dress_Headless, ShirtA_Headless, ShirtB_Headless, ShirtC_Headless,
}
