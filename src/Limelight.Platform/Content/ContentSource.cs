/*
 * Turns the content settings into one function that reads a file by name, so that its callers need
 * not know whether the bytes come from the web, a folder or the samples. The readers block and
 * report trouble by throwing, which is why they belong on a worker thread.
 */
namespace Limelight.Platform.Content;

/// <summary>Reads a file by its name, on a worker thread.</summary>
public delegate byte[] ContentSource(string name);

public static class ContentSources
{
    const float LongestWait = 600;

    /// <param name="samples">For when the settings name no source.</param>
    public static ContentSource Of(ContentSettings settings, ContentSource samples) =>
        settings.url != "" ? name => FromWeb(settings, name)
        : settings.folder != "" ? name => FromFolder(settings.folder, name)
        : samples;

    static byte[] FromFolder(string folder, string name)
    {
        // Length throws when the file is missing, and the limit is checked before anything is read
        // into memory.
        var file = new FileInfo(Path.Combine(folder, name));
        if (file.Length > ContentFile.MostBytes) throw new IOException($"{name} is too large.");
        return File.ReadAllBytes(file.FullName);
    }

    static byte[] FromWeb(ContentSettings settings, string name)
    {
        // Each step is escaped by itself so that the slashes survive: "Items/Red Hat.png" becomes
        // "Items/Red%20Hat.png".
        string path = string.Join('/', name.Split('/').Select(Uri.EscapeDataString));
        if (!App.TryWebAddress($"{settings.url.TrimEnd('/')}/{path}", out var address))
            throw new UriFormatException("Its address is not a web address.");

        // HttpClient refuses a timeout of zero, hence the lower bound. A body over the size limit
        // makes the request fail.
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(Math.Clamp(settings.timeoutSeconds, .01f, LongestWait)),
            MaxResponseContentBufferSize = ContentFile.MostBytes,
        };
#pragma warning disable RS0030 // this runs on a worker
        return client.GetByteArrayAsync(address).GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
