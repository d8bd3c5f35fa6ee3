/*
 * Shows the unlock button that suits an item and runs the caller's action when it is tapped.
 * SetInfor has to come first, as it supplies the action; the panel itself charges nothing.
 */
namespace Limelight.Game.Wardrobe.Panels;

/// <summary>Asks whether to unlock an item for gold or for an ad. Nothing opens it.</summary>
public sealed class ItemUnlockConfirmPanel : Component
{
    public required Label priceTxt;
    public required Button unlockByGoldBtn, unlockByAdsBtn, cancelBtn;

    public ItemType itemType;
    public UnlockBy unlockBy;
    public int price;
    public string itemId = "";
    public Action? unlockItemAction;

    public void SetInfor(UnlockBy unlockBy, int price, Action unlockItemAction)
    {
        (this.unlockBy, this.price, this.unlockItemAction) = (unlockBy, price, unlockItemAction);
        if (unlockBy == UnlockBy.Gold)
        {
            unlockByGoldBtn.Node.Active = true;
            priceTxt.Text = $"{price}";
        }
        else unlockByAdsBtn.Node.Active = true;
    }

    protected override void OnCreate()
    {
        // Both buttons share one handler, which goes by unlockBy and not by the button tapped.
        unlockByGoldBtn.Clicked.Add(UnlockItem);
        unlockByAdsBtn.Clicked.Add(UnlockItem);
    }

    void UnlockItem()
    {
        // Until SetInfor runs, unlockBy is Free by default, so a tap does nothing.
        if (unlockBy is UnlockBy.Gold or UnlockBy.Ads) unlockItemAction?.Invoke();
    }
}
