using Mossgrip.Engine.Motion;

namespace Mossgrip.Engine.Web;

/// <summary>A request that is under way, and then its result. It changes only on the main thread, between frames.</summary>
public sealed class HttpCall
{
    private Result result = new(HttpOutcome.InProgress);

    internal HttpCall()
    {
    }

    public HttpOutcome Outcome => result.Outcome;

    public bool IsDone => Outcome != HttpOutcome.InProgress;

    public bool IsOk => Outcome == HttpOutcome.Success;

    public bool IsTimedOut => result.IsTimedOut;

    /// <summary>The answer's status code; 0 when none came.</summary>
    public int Status => result.Status;

    /// <summary>The answer's body, an error page included.</summary>
    public string Text => result.Text;

    /// <summary>What went wrong; empty on success.</summary>
    public string Error => result.Error;

    /// <summary>For a routine to yield.</summary>
    public Wait Finished => Wait.Until(() => IsDone);

    internal void Finish(Result outcome) => result = outcome;

    internal sealed record Result(HttpOutcome Outcome, string Error = "", string Text = "", int Status = 0, bool IsTimedOut = false);
}
