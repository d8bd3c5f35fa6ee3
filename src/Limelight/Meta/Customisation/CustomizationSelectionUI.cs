namespace Limelight.Meta.Customisation;

/// <summary>The tile of an outfit to start every show in.</summary>
public sealed class CustomizationSelectionUI : CustomizationTile
{
    public required List<ItemInfor> items;

    protected override Wording Names { get; } =
        new("claim_customize", Unlock: "Model", ForGold: "Model_", ForAd: "Customize_Model_", InLog: "item Customize_Model_");
}
