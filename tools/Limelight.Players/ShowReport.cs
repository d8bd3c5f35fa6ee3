namespace Limelight.Players;

/// <param name="Rows">In rank order.</param>
/// <param name="Placements">The rewarded ads that paid out.</param>
public sealed record ShowReport(string Theme, List<ShowReport.Row> Rows, int GoldPaid, int StarsPaid, List<string> Placements)
{
    public sealed record Row(string Name, int Score, int Vote);
}
