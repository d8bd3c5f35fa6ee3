using System.Text;

namespace Limelight.Engine.Storage;

/// <summary>Why a data folder cannot be used, in one line for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>
/// The folder of saved files, held by one running game at a time. All writing is done in order, off the frame's time; a
/// file is replaced by flushing a new one and renaming it, so a crash or a full disk leaves the last good one. What
/// could not be written is tried again with the next write, and at the end.
/// </summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream hold;
    readonly Lock gate = new();
    readonly Dictionary<string, string> unwritten = [];
    readonly Queue<(string Name, byte[] Content)> unkept = [];
    Task work = Task.CompletedTask;

    /// <exception cref="DataFolderException">It cannot be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($".{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsFileTrouble(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {error.Message}");
        }

        try
        {
            hold = new(PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            throw new DataFolderException($"The data folder {Path} is held by another running game.");
        }
    }

    public string Path { get; }

    public static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The file's text as last written, or null when there is no such file.</summary>
    public string? Read(string name)
    {
        lock (gate)
            if (unwritten.TryGetValue(name, out string? text)) return text;
        return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
    }

    public void Write(string name, string text)
    {
        lock (gate) unwritten[name] = text;
        InBackground(CatchUp);
    }

    /// <summary>Keeps text that could not be read, before anything is written over it.</summary>
    public void SetAside(string name, string text) => SetAside(name, () => Encoding.UTF8.GetBytes(text));

    /// <summary>Keeps a file that could not be read, byte for byte, before anything is written over it.</summary>
    public void SetAside(string name) => SetAside(name, () => File.ReadAllBytes(PathOf(name)));

    /// <summary>Queues file work behind what is already waiting. Trouble with the disk is logged.</summary>
    public void InBackground(Action job)
    {
        lock (gate) work = work.ContinueWith(_ => Log.Guard(job), TaskScheduler.Default);
    }

    /// <summary>Waits until everything is on disk.</summary>
    public void Flush()
    {
        Task last;
        lock (gate) last = work;
#pragma warning disable RS0030 // only at the end, so that nothing is lost
        last.Wait();
#pragma warning restore RS0030
    }

    public void Dispose()
    {
        InBackground(CatchUp);
        Flush();
        hold.Dispose();
    }

    void SetAside(string name, Func<byte[]> read)
    {
        InBackground(() =>
        {
            unkept.Enqueue((name, read()));
            KeepDamaged();
        });
    }

    // Nothing is written while something damaged is still to be kept, for it might be written over that.
    void CatchUp()
    {
        KeepDamaged();
        KeyValuePair<string, string>[] files;
        lock (gate) files = [.. unwritten];
        foreach (var (name, text) in files) Log.Guard(() => Save(name, text));
    }

    void Save(string name, string text)
    {
        Replace(name, Encoding.UTF8.GetBytes(text));
        lock (gate)
            if (ReferenceEquals(unwritten[name], text)) unwritten.Remove(name);
    }

    void KeepDamaged()
    {
        // One that cannot be kept stays in the queue for the next try.
        while (unkept.TryPeek(out var damaged))
        {
            Keep(damaged.Name, damaged.Content);
            unkept.Dequeue();
        }
    }

    void Keep(string name, byte[] content)
    {
        for (int copy = 1; ; copy++)
        {
            string kept = $"{name}.damaged-{copy}";
            if (!File.Exists(PathOf(kept))) Replace(kept, content);
            else if (!File.ReadAllBytes(PathOf(kept)).SequenceEqual(content)) continue;
            Log.Warning($"{name} could not be read and is kept as {kept}.");
            return;
        }
    }

    void Replace(string name, byte[] content)
    {
        string fresh = PathOf(name + ".new");
        using (var file = File.Create(fresh))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(fresh, PathOf(name), overwrite: true);
    }
}
