/*
 * Builds the hidden results table, registers it as ResultTable and offers its rows and its
 * Continue button to the scene. The rows are made once, in order of rank, with empty labels that
 * are filled later through each ResultsRow.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The ranking, which keeps below the podium and is only as tall as its rows.</summary>
public sealed class ResultsPanel
{
    const int Places = 6;
    const float Width = 980, RowWidth = 900, RowHeight = 64, HeadRoom = 74, FootRoom = 76;

    static readonly Color[] Metals = [Palette.Gold, Palette.Silver, Palette.Bronze];

    internal ResultsPanel(Node foot, Entries entries)
    {
        var panel = foot.Panel("Results", Width, 640).Standing(above: 72).Hidden();
        entries.Add(UIType.ResultTable, panel);
        var table = panel.Grid("Table", new(RowWidth, RowHeight), columns: 1, gap: 6).Pinned(Anchor.Top, 0, -HeadRoom);
        // Six rows of 64 with five gaps of 6 make 414, and the margin of 150 brings that to 564,
        // less than the 640 that the panel is built with.
        panel.Add(new Hug { content = table, margin = HeadRoom + FootRoom });
        Rows = [.. Enumerable.Range(0, Places).Select(rank => Row(table, rank))];

        panel.Ribbon("Heading", "Results", 560, height: 130).At(Anchor.Top, 0, -4);
        Continue = panel.CandyButton("Continue", "Continue", Icons.Play, Palette.Green, 420, 116).At(Anchor.Bottom, 0, 4);
    }

    public List<ResultsRow> Rows { get; }
    public Button Continue { get; }

    static ResultsRow Row(UiNode table, int rank)
    {
        const float Corner = 28;
        var row = table.Plate($"Row{rank + 1}", Palette.Lavender.Lighter(.3f), RowWidth, RowHeight, Corner).Box;
        // The pink plate stands 4 out from the row and its face 2 in from the row's edge, which
        // leaves a band 6 wide. The face is its child, so one switch shows both.
        var hers = row.Plate("Hers", Palette.HotPink, RowWidth + 8, RowHeight + 8, Corner + 4).Hidden().Node;
        hers.Plate("Face", Palette.Lemon.Lighter(.35f), RowWidth - 4, RowHeight - 4, Corner - 2);
        // Ranks count from 0, so 0 to 2 take a metal and 3 to 5 fall back to lilac.
        var metal = rank < Metals.Length ? Metals[rank] : Palette.Lilac;
        var medal = row.Sweet("Medal", metal, RowHeight, RowHeight).At(Anchor.Left, 46, -1);

        return row.Add(new ResultsRow
        {
            userOutLine = hers,
            place = medal.Node.Heading("Place", "", 36, RowHeight).At(0, 4),
            player = Cell("Name", left: 104, width: 330),
            star = Amount("Stars", Icons.Star, left: 470),
            gold = Amount("Gold", Icons.Coin, left: 690),
        });

        // Takes the left edge but places by the middle: the name, from 104 and 330 wide, is
        // centred at 269 and ends at 434, short of the stars at 470.
        Label Cell(string name, float left, float width) =>
            row.Text(name, "", 40, width).Bold().Aligned(TextAlign.Left).At(Anchor.Left, left + width / 2);

        Label Amount(string name, Texture icon, float left)
        {
            row.Picture($"{name}Icon", icon, 52).At(Anchor.Left, left + 20);
            return Cell(name, left + 56, width: 146);
        }
    }
}
