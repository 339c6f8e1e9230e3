namespace Mossgrip.Game.MiniGames;

/// <summary>What several puzzles do with their lists.</summary>
internal static class PuzzleLists
{
    /// <summary>Shuffles with a generator of its own, seeded from the wall clock.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var chance = new Random(Time.UtcNow.Ticks.GetHashCode());
        for (var n = list.Count; n > 1; n--)
        {
            var other = chance.Next(n);
            (list[other], list[n - 1]) = (list[n - 1], list[other]);
        }
    }
}
