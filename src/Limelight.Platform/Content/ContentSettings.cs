namespace Limelight.Platform.Content;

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
