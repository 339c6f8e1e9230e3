namespace Mossgrip.Core.Helpers;

/// <summary>Counting round a list that comes round for ever.</summary>
public static class Cycle
{
    /// <summary>The place in a list of so many that an index comes to when it runs round either end.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;
}
