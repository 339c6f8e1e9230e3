using System.Net.Http.Headers;
using System.Text;

namespace Mossgrip.Engine.Web;

/// <summary>A form to post, in the order it was filled: URL-encoded, or multipart once it holds a file.</summary>
public sealed class HttpForm
{
    private readonly List<(string Name, string Text, string? FileName)> parts = [];

    public HttpForm Field(string name, string value)
    {
        parts.Add((name, value, null));
        return this;
    }

    /// <summary>Adds a file that holds a text as UTF-8.</summary>
    public HttpForm File(string name, string fileName, string text)
    {
        parts.Add((name, text, fileName));
        return this;
    }

    internal HttpContent ToContent()
    {
        if (parts.TrueForAll(part => part.FileName is null))
        {
            return new FormUrlEncodedContent(parts.Select(part => KeyValuePair.Create(part.Name, part.Text)));
        }

        var form = new MultipartFormDataContent();
        foreach (var (name, text, fileName) in parts)
        {
            // Quoted by hand: many servers do not read the bare names that the library would write.
            var content = new StringContent(text, Encoding.UTF8);
            content.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
            {
                Name = $"\"{name}\"",
                FileName = fileName is null ? null : $"\"{fileName}\"",
            };
            form.Add(content);
        }

        return form;
    }
}
