using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mossgrip.Services.Analytics.Local;

/// <summary>
/// A file of one JSON object a line, written on a pool thread. When it has reached its size it takes the place of the
/// one older file that is kept, and a new one begins.
/// </summary>
/// <param name="onFailure">Hears, on any thread, why some lines were lost.</param>
public sealed class EventFile(string path, long rotateAtBytes, Action<Exception> onFailure)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ConcurrentQueue<EventLine> waiting = new();
    private readonly Lock writing = new();
    private bool isScheduled;

    public string OlderPath { get; } = Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    /// <summary>Returns at once; the line is written shortly after.</summary>
    public void Append(EventLine line)
    {
        waiting.Enqueue(line);
        if (!Interlocked.Exchange(ref isScheduled, true))
        {
            ThreadPool.QueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
        }
    }

    /// <summary>Returns when every line appended so far has been written, or lost.</summary>
    public void Flush()
    {
        lock (writing)
        {
            Interlocked.Exchange(ref isScheduled, false);
            try
            {
                while (!waiting.IsEmpty)
                {
                    WriteUntilFull();
                }
            }
            catch (Exception exception)
            {
                // Whatever it is, on a pool thread it would end the process.
                waiting.Clear();
                onFailure(exception);
            }
        }
    }

    private static void Write(EventLine line, Stream stream)
    {
        var parameters = new OrderedDictionary<string, object>();
        foreach (var (name, value) in line.Parameters)
        {
            parameters[name] = value;
        }

        stream.Write(JsonSerializer.SerializeToUtf8Bytes(new { service = line.Service, name = line.Name, parameters }, Json));
        stream.WriteByte((byte)'\n');
    }

    private void WriteUntilFull()
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length >= rotateAtBytes)
        {
            File.Move(path, OlderPath, overwrite: true);
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        while (stream.Position < rotateAtBytes && waiting.TryDequeue(out var line))
        {
            Write(line, stream);
        }
    }
}
