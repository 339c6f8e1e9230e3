using Mossgrip.Psd;

namespace Mossgrip.Tools.Documents;

/// <summary>Puts the reader's many ways of refusing a document into one line that names the file and says what is wrong.</summary>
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
            var reason = DocumentErrors.Describe(exception);
            throw new InvalidDataException($"{path} cannot be imported: {DocumentErrors.Printable(reason)}", exception);
        }
        catch (OutOfMemoryException exception)
        {
            throw new InvalidDataException($"{path} cannot be imported: there is not enough memory to unpack its layers.", exception);
        }
    }
}
