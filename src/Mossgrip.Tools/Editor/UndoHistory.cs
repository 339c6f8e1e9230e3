using Mossgrip.Engine.Records;

namespace Mossgrip.Tools.Editor;

/// <summary>Records as they were before each edit.</summary>
public sealed class UndoHistory
{
    private readonly Stack<(object Record, string Before, string Edit)> steps = new();

    /// <summary>The name of the edit that <see cref="Undo"/> would take back.</summary>
    public string? LastEdit => steps.TryPeek(out var step) ? step.Edit : null;

    public void Remember(object record, string edit) => steps.Push((record, RecordJson.Write(record), edit));

    public void Undo()
    {
        if (steps.TryPop(out var step))
        {
            RecordJson.ReadInto(step.Before, step.Record);
        }
    }
}
