using System.Diagnostics;

namespace Mossgrip.Benchmarks.Frames;

/// <summary>The times and allocations of a run of frames.</summary>
internal sealed class FrameLog(string name)
{
    public const string Header =
        "| frames | median ms | worst ms | worst ms with the time after it | x bare loop | bytes a frame (median) |\n|---|--:|--:|--:|--:|--:|";

    private readonly List<double> milliseconds = [];
    private readonly List<double> withAfter = [];
    private readonly List<long> bytes = [];

    public double Median => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    /// <param name="after">What the window's loop does after a frame before it waits for the next, timed apart.</param>
    public void Measure(Action frame, Action? after = null)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        var (time, grown) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        after?.Invoke();
        milliseconds.Add(time.TotalMilliseconds);
        withAfter.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        bytes.Add(grown);
    }

    public void Print(FrameLog bare) =>
        Console.WriteLine($"| {name} | {Median:0.000} | {milliseconds.Max():0.0} | {withAfter.Max():0.0} | {Median / bare.Median:0.00} | {bytes.Order().ElementAt(bytes.Count / 2)} |");
}
