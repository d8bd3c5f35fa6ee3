/*
 * Downloads a label's pictures and offers them as assets. The coroutine Downloading drives it: it
 * has the label's list read and checked, fetches the files one after another on worker threads,
 * and registers the pictures at the end. Workers hand back null or 0 instead of throwing, so the
 * coroutine has only results to look at. Files written to the folder outlast a failed download,
 * and the next one picks them up from there.
 */
using System.Text.Json;
using SkiaSharp;

namespace Limelight.Platform.Content;

/// <summary>Downloads into the data folder, a file at a time, and fetches nothing that is already there.</summary>
public sealed class LocalContent(ContentSource source, float secondsAFile) : Component, IRemoteContent
{
    public const string FolderName = "content";

    const int LongestSide = 4096;

    readonly string folder = World.Data.PathOf(FolderName);

    public Task<long> GetDownloadSize(string label) =>
        InBackground(label, () => List(label).Where(file => !IsKept(file)).Sum(file => file.Size));

    public ContentDownload Download(string label)
    {
        var download = new ContentDownload();
        Run(Downloading(label, download));
        return download;
    }

    /// <summary>Trouble of any kind is logged and gives nothing. Without a window the frame waits, so that runs repeat.</summary>
    static Task<T?> InBackground<T>(string label, Func<T> work)
    {
        var task = Task.Run(() =>
        {
            try
            {
                return work();
            }
            catch (Exception error)
            {
                Log.Warning($"The content \"{label}\" could not be downloaded: {error.Message}");
                return default;
            }
        });
#pragma warning disable RS0030 // without a window a run must repeat exactly
        // The work catches its own exceptions, so this wait does not throw.
        if (!World.HasWindow) task.Wait();
#pragma warning restore RS0030
        return task;
    }

    static Painting Decode(string name, byte[] bytes)
    {
        // Bytes that are no picture decode to null, which fails the pattern just as a side of 4097
        // does; 4096 still passes.
        var image = SKImage.FromEncodedData(bytes);
        return image is { Width: <= LongestSide, Height: <= LongestSide }
            ? new(name, image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0))
            : throw new InvalidDataException($"{name} is not a picture that can be used.");
    }

    IEnumerable<Wait> Downloading(string label, ContentDownload download)
    {
        var listing = InBackground(label, () => List(label));
        yield return Wait.Until(() => listing.IsCompleted);

        // A failed listing counts as an empty one: the loop is skipped, no asset is added and the
        // download still ends as done.
        var files = listing.Result ?? [];
        List<Painting> pictures = [];
        foreach (var file in files)
        {
            yield return Wait.Seconds(secondsAFile);
            var fetch = InBackground(label, () => Fetch(file));
            yield return Wait.Until(() => fetch.IsCompleted);
            // One failed file ends the whole download, since a label is added complete or not at
            // all.
            if (fetch.Result is not { } picture) break;
            pictures.Add(picture);
            // With four files the fraction goes .25, .5, .75, 1; after a failure it stays where it
            // was.
            download.Fraction = pictures.Count / (float)files.Length;
        }

        // Waiting for the last file keeps the game from finding half a label among its assets.
        if (pictures.Count == files.Length)
            foreach (var picture in pictures) World.Assets.Add<Texture>(picture.Name, () => picture, label);
        download.IsDone = true;
    }

    ContentFile[] List(string label)
    {
        var files = JsonSerializer.Deserialize<ContentFile[]>(source($"{label}.json"), JsonSerializerOptions.Web)
            ?? throw new InvalidDataException("It has no list of files.");
        // The names are later joined to the folder's path, so one bad entry rejects the list
        // before any of them is used.
        foreach (var file in files) file.Check();
        return files;
    }

    /// <summary>
    /// Only existence and length are compared, so a file whose content changes but not its size
    /// counts as kept.
    /// </summary>
    bool IsKept(ContentFile file) =>
        new FileInfo(Path.Combine(folder, file.Name)) is { Exists: true } kept && kept.Length == file.Size;

    Painting Fetch(ContentFile file)
    {
        string path = Path.Combine(folder, file.Name);
        if (IsKept(file)) return Decode(file.Name, File.ReadAllBytes(path));

        byte[] bytes = source(file.Name);
        // Length and decoding are both checked before the file is written, because a kept file is
        // not fetched again.
        if (bytes.Length != file.Size) throw new InvalidDataException($"{file.Name} has {bytes.Length} bytes, not {file.Size}.");
        var picture = Decode(file.Name, bytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return picture;
    }
}
