using Mossgrip.Psd;

namespace Mossgrip.Tools.Documents;

/// <summary>Puts the reader's many ways of refusing a document into one line that names the file.</summary>
internal static class DocumentFile
{
    public static void Guard(string path, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (DocumentErrors.IsRefusal(exception) || exception is IOException or UnauthorizedAccessException)
        {
            // The message may quote the file, and so hold anything.
            var reason = string.Concat(exception.Message.Select(letter => char.IsControl(letter) ? ' ' : letter));
            throw new InvalidDataException($"{path} cannot be imported: {reason}", exception);
        }
    }
}
