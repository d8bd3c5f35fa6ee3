namespace Limelight.Platform.Content;

/// <summary>Pictures that are not packaged with the game. Once downloaded, each is an asset at the address of its name.</summary>
public interface IRemoteContent
{
    /// <summary>
    /// The bytes of a label that are not on this computer yet. The task never fails: what cannot be found out is 0.
    /// </summary>
    Task<long> GetDownloadSize(string label);

    /// <summary>A download that fails is logged, and adds no asset.</summary>
    ContentDownload Download(string label);
}

public sealed class ContentDownload
{
    public float Fraction { get; internal set; }
    public bool IsDone { get; internal set; }
}
