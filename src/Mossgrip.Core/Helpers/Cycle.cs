namespace Mossgrip.Core.Helpers;

/// <summary>Counting round a list that comes round for ever.</summary>
public static class Cycle
{
    /// <summary>The place in a list of so many that an index comes to when it runs round either end.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>
    /// The place in a list that a stored count comes to. A count below 0 can only have been written by hand or by another
    /// program; it is said so, and counted round the list all the same.
    /// </summary>
    public static int WrapStored(int index, int count, string what)
    {
        if (index < 0)
        {
            Log.Warning($"The stored {what} is {index}, below 0: it is counted round the list of {count}.");
        }

        return Wrap(index, count);
    }
}
