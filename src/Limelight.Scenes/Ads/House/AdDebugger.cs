/*
 * Lays out a snapshot of the ad units as a card with one row each: format, id and a plate coloured
 * by state. The rows are built once from the list given, so a later change of state shows only
 * when the card is opened again.
 */
using Limelight.Platform.Ads.House;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads.House;

/// <summary>For developers: the mediation network's units and what state each is in.</summary>
public static class AdDebugger
{
    const float Width = 960, RowHeight = 96, Gap = 14;

    public static void Build(UiNode sheet, IReadOnlyList<UnitState> units)
    {
        // An empty list still gets the height of one row, for the line that says so. Three units
        // need 3 * (96 + 14) + 70 = 400 below the head.
        float height = Card.HeadRoom + Math.Max(1, units.Count) * (RowHeight + Gap) + 70;
        var card = new Card(sheet, "Units", "Ad units", Width, height, Palette.Blue);
        card.Root.Active = true;
        card.AddClose(sheet.Dismiss);

        var rows = card.Body.Grid("Rows", new(Width - 100, RowHeight), columns: 1, Gap)
            .Pinned(Anchor.Top, 0, -Card.HeadRoom - Gap);
        if (units.Count == 0) rows.Text("None", "No unit has been asked for yet.", 40, Width - 100);
        foreach (var unit in units.OrderBy(unit => unit.Format))
        {
            // Positions are centres: in a row 860 wide, the format spans 28 to 228, the id 240 to
            // 610 and the state 632 to 842. Widening one means moving its neighbours.
            var row = rows.Plate(unit.UnitId, Palette.Lavender, Width - 100, RowHeight, corner: 26).Box;
            row.Text("Format", $"{unit.Format}", 36, 200).Bold().Aligned(TextAlign.Left).At(Anchor.Left, 128);
            row.Text("Id", unit.UnitId, 34, 370).Aligned(TextAlign.Left).At(Anchor.Left, 425);
            var state = row.Plate("State", ColorOf(unit.State), 210, 64).At(Anchor.Right, -123);
            state.Node.Text("Text", $"{unit.State}", 32, 190).Bold();
        }
    }

    static Color ColorOf(AdState state) => state switch
    {
        AdState.Ready or AdState.Showing => Palette.Mint,
        AdState.Loading => Palette.Lemon,
        _ => Palette.Silver,
    };
}
