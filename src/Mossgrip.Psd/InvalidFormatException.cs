namespace Mossgrip.Psd;

/// <summary>The bytes being read are not a well-formed layered document.</summary>
public sealed class InvalidFormatException : Exception
{
    public InvalidFormatException()
        : base("Invalid PSD file")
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
