/*
 * Times sending a new Ping to five Ear<Ping> components while 10 or 10,000 Ear<string> components
 * stand in the same scene. Start builds both groups once for each parameter value, so a gap
 * between the two timings is the price of components that listen for something else.
 */
using BenchmarkDotNet.Attributes;

namespace Mossgrip.Benchmarks.Core;

/// <summary>One message to five listeners, among few and among many components that do not listen.</summary>
[MemoryDiagnoser]
public class MessageBenchmarks
{
    private const int Listeners = 5;

    private TestGame game = null!;

    [Params(10, 10_000)]
    public int Bystanders { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Scenes = new([]), RecordsMessages = false });
        game.Add(new Node("crowd").With(Enumerable.Range(0, Bystanders).Select(_ => new Node("bystander").With(new Ear<string>()))));
        game.Add(new Node("audience").With(Enumerable.Range(0, Listeners).Select(_ => new Ear<Ping>())));
    }

    [GlobalCleanup]
    public void Stop() => game.Dispose();

    /// <summary>
    /// The Ping is created inside the measurement, so the reported allocation includes it.
    /// </summary>
    [Benchmark]
    public void Send() => Transmitter.Send(new Ping());

    private sealed class Ping;

    private sealed class Ear<T> : Component, IListener<T>
    {
        public T? Last { get; private set; }

        public void Handle(T ev) => Last = ev;
    }
}
