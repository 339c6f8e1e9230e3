namespace Mossgrip.Psd;

/// <summary>The bytes being read are not a well-formed layered document.</summary>
public sealed class InvalidFormatException : Exception
{
    /// <summary>The message of a refusal that gives no particulars.</summary>
    internal const string PlainMessage = "Invalid PSD file";

    public InvalidFormatException()
        : base(PlainMessage)
    {
    }

    public InvalidFormatException(string message)
        : base(message)
    {
    }

    public InvalidFormatException(string format, params object?[] args)
        : base(string.Format(format, args))
    {
    }
}
