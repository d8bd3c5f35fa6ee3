namespace Orvik.Ads;

/// <summary>Why a load or a show failed.</summary>
public sealed class AdErrorInfo(int code, string message, string failureInfo)
{
    public readonly int Code = code;
    public readonly string Message = message;
    public readonly string AdLoadFailureInfo = failureInfo;

    /// <summary>A failure that the game found itself, for which no network has a code.</summary>
    public AdErrorInfo(string message) : this(0, message, message) { }

    public static implicit operator AdErrorInfo(AdError error) => new(error.Code, error.Message, error.Details);
}
