namespace Limelight.Testing;

/// <summary>What happened, in order.</summary>
public sealed class Diary
{
    readonly List<string> entries = [];

    public void Add(object entry) => entries.Add($"{entry}");

    /// <summary>An action that writes this down.</summary>
    public Action Notes(string entry) => () => Add(entry);

    /// <summary>All that is new since it was last read, joined by spaces.</summary>
    public string Read()
    {
        string page = string.Join(' ', entries);
        entries.Clear();
        return page;
    }
}
