namespace Limelight.Game.Wardrobe.Panels;

/// <summary>The list of hairstyles or of make-ups, in which one at most is selected.</summary>
public sealed class CreateItemUISelect : Component
{
    public required ItemType itemType;
    public required List<ItemUISelect> itemUIs;

    ItemUISelect? currentItemUISelect;

    public void CheckEquip(string itemName)
    {
        if (Named(itemName) is not { } button) return;
        currentItemUISelect?.Unselect();
        currentItemUISelect = button;
        button.Select();
    }

    public void CheckUnequipItem(string itemName) => Named(itemName)?.Unselect();

    public void ClearItemUISelected() => itemUIs.ForEach(button => button.Unselect());

    // Hair is an object, whose going is reported back; make-up is not, so its list keeps its own selection.
    protected override void OnFirstFrame()
    {
        bool isHair = itemType == ItemType.Hair;
        foreach (var button in itemUIs)
        {
            button.selectBtn.Clicked.Add(isHair ? button.SelectOnClick : () => SwitchTo(button));
            button.unequipBtn.Clicked.Add(isHair ? button.Unequip : () => TakeOff(button));
        }
    }

    ItemUISelect? Named(string itemName) => itemUIs.Find(button => button.itemName == itemName);

    void SwitchTo(ItemUISelect button)
    {
        TakeOff(currentItemUISelect);
        currentItemUISelect = button;
        button.SelectOnClick();
    }

    static void TakeOff(ItemUISelect? button)
    {
        button?.Unequip();
        button?.Unselect();
    }
}
