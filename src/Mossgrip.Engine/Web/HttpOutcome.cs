namespace Mossgrip.Engine.Web;

/// <summary>Where a request stands.</summary>
public enum HttpOutcome
{
    InProgress,
    Success,

    /// <summary>No whole answer came: the address is unusable, or the server refused, broke off or took too long.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer was too large to take.</summary>
    DataProcessingError,
}
