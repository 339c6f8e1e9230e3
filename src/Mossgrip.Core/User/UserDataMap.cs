namespace Mossgrip.Core.User;

/// <summary>The player's progress on the map.</summary>
public sealed class UserDataMap
{
    /// <summary>The levels whose mini-game point is done.</summary>
    public List<int> nestedPointCompleted = [];

    public bool IsNestedSomplete(int level) => nestedPointCompleted.Contains(level);
}
