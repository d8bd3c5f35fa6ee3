namespace Limelight.Platform.Analytics;

/// <summary>
/// A file of the data folder with a line of JSON for each event, written off the frame's time. A full file takes the
/// place of the one before it, so there are never more than two.
/// </summary>
public sealed class EventFile(string fileName, long mostBytes = 2 << 20)
{
    readonly DataFolder folder = World.Data;
    readonly TimeProvider calendar = Clock.Calendar;
    bool hasComplained;

    public void Append(string name, IReadOnlyList<Parameter> parameters)
    {
        var time = calendar.GetLocalNow();
        Parameter[] kept = [.. parameters];
        folder.InBackground(() => Write(Line(time, name, kept)));
    }

    static string Line(DateTimeOffset time, string name, Parameter[] parameters)
    {
        Dictionary<string, object?> members = [];
        foreach (var (key, value) in parameters) members[key] = value;
        return Json.Write(new Event { time = time.ToString("o"), name = name, parameters = members });
    }

    void Write(string line)
    {
        var file = new FileInfo(folder.PathOf(fileName));
        try
        {
            if (file.Exists && file.Length >= mostBytes) File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllText(file.FullName, EndsInMidLine(file.FullName) ? $"\n{line}\n" : $"{line}\n");
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            if (!hasComplained) Log.Warning($"{fileName} cannot be written: {error.Message}");
            hasComplained = true;
        }
    }

    // What a crash has cut short must not spoil the next event too.
    static bool EndsInMidLine(string path)
    {
        using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        file.Position = Math.Max(0, file.Length - 1);
        return file.ReadByte() is not (-1 or '\n');
    }

    /// <summary>A line of the file.</summary>
    internal sealed class Event
    {
        public string time = "", name = "";
        public Dictionary<string, object?> parameters = [];
    }
}
