namespace Limelight.Platform.Ads;

/// <summary>An ad in pieces, for the game to lay out in its own style.</summary>
public interface INativeAd : IAd
{
    Campaign Content { get; }

    /// <summary>The mark that tells an ad from the game around it.</summary>
    Texture ChoicesLogo { get; }

    /// <summary>
    /// Says that a node shows a piece of the ad, so that a tap on it counts. False when the network refuses it.
    /// </summary>
    bool Register(Node piece);

    /// <summary>Counts the ad's one impression.</summary>
    void MarkSeen();
}
