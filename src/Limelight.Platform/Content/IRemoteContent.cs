namespace Limelight.Platform.Content;

/// <summary>Pictures that are not packaged with the game. Once downloaded, each is an asset at the address of its name.</summary>
public interface IRemoteContent
{
    /// <summary>The bytes of a label that are not on this computer yet. The task never fails: what cannot be found out is 0.</summary>
    Task<long> GetDownloadSize(string label);

    /// <summary>A download that fails is logged, and adds no asset.</summary>
    ContentDownload Download(string label);
}

public sealed class ContentDownload
{
    public float Fraction { get; internal set; }
    public bool IsDone { get; internal set; }
}

/// <summary>
/// Where remote content comes from: the web address if there is one, else the folder, else the game's own samples. There,
/// "LABEL.json" lists a label's files as <c>[{"name": "Items/Hat.png", "size": 1234}]</c>.
/// </summary>
public sealed class ContentSettings
{
    public string url = "", folder = "";
    public float timeoutSeconds = 10;

    /// <summary>A pause before each file, without which a folder would show no progress.</summary>
    public float secondsAFile = .4f;
}
