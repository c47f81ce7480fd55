namespace DorOdod;

/// <summary>Why a request failed.</summary>
/// <param name="Code">The code with which the server refused it; null when no usable reply came.</param>
/// <param name="Message">The server's "msg", or else what went wrong on the way.</param>
public readonly record struct ApiFailure(int? Code, string Message)
{
    /// <summary>A reply that is not an envelope, or whose data has another shape than the caller reads.</summary>
    public static readonly ApiFailure Malformed = new(null, "Malformed reply");

    public bool IsRefusal => Code != null;
}
