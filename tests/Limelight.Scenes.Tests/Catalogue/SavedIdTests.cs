using Limelight.Art.Pictures;

namespace Limelight.Scenes.Tests.Catalogue;

/// <summary>
/// A saved game knows what the player owns, wears and has played by the names below. An item's, an outfit's and an
/// effect's come from its place in its table, so the record beside this file keeps every one that has been given out.
/// </summary>
public class SavedIdTests
{
    const string Record = "Catalogue/SavedIds.txt", InTheRepository = $"tests/Limelight.Scenes.Tests/{Record}";

    [Fact]
    public void Every_saved_name_still_names_what_it_did_and_new_rows_come_at_the_end()
    {
        var recorded = Read(Path.Combine(AppContext.BaseDirectory, Record));
        List<string> moved = [], added = [];
        foreach (var (table, rows) in Tables())
        {
            var kept = recorded.GetValueOrDefault(table, []);
            recorded.Remove(table);
            foreach (var (line, now) in kept.Zip(rows).Where(pair => pair.First != pair.Second))
                moved.Add($"{line} would now be {now}");
            moved.AddRange(kept.Skip(rows.Count).Select(line => $"{line} would be gone"));
            if (rows.Count > kept.Count) added.Add(string.Join('\n', [$"[{table}]", .. rows.Skip(kept.Count)]));
        }
        moved.AddRange(recorded.Keys.Select(table => $"the table {table} would be gone"));

        Assert.True(moved.Count == 0, $"""
            A row's place in its table is its id, and saved games keep ids: a player who owns one of these would now own
            something else.
                {string.Join("\n    ", moved)}
            Put the rows back where they were and add new ones at the end of their tables. If a row was only renamed,
            rename it in {InTheRepository} too.
            """);
        Assert.True(added.Count == 0, $"""
            These rows are new. Add their lines to the end of their sections in {InTheRepository}, so that
            they keep their ids:
            {string.Join("\n", added)}
            """);
    }

    /// <summary>Every table whose rows a saved game refers to, each row as the name it is saved by and what it names.</summary>
    static IEnumerable<(string Table, List<string> Rows)> Tables()
    {
        foreach (var rows in Items.All.GroupBy(row => row.Type))
            yield return ($"{rows.Key}", [.. rows.Select(row => $"{row.Name} {row.Title}")]);
        var prizes = ModelOutfits.Achievements.Select(achievement => achievement.Reward).ToList();
        yield return ("Outfits", Outfits(ModelOutfits.All.Except(prizes)));
        yield return ("Prizes", Outfits(prizes));
        yield return ("Effects", [.. CharacterEffects.All.Select((effect, index) => $"Effect{index} {effect.Name}")]);
        yield return ("Themes", [.. Themes.All.Select(theme => theme.Name)]);
        yield return ("Decals", [.. Decals.All.Select(decal => decal.Name)]);
    }

    static List<string> Outfits(IEnumerable<ModelOutfit> outfits) =>
        [.. outfits.Select(outfit => $"Model{outfit.Id} {outfit.Name}")];

    static Dictionary<string, List<string>> Read(string path)
    {
        Dictionary<string, List<string>> tables = [];
        List<string> rows = [];
        foreach (var line in File.ReadLines(path).Select(line => line.Trim()))
        {
            if (line is "" || line.StartsWith('#')) continue;
            if (line.StartsWith('[')) tables[line.Trim('[', ']')] = rows = [];
            else rows.Add(line);
        }
        return tables;
    }
}
