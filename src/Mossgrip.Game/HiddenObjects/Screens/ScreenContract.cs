/*
 * Turns the numbers 1 to 10 into layer names and tests a screen's node tree against them. Missing
 * joins three checks, on the background, on the numbered objects with their icons, and on the
 * chests, and leaves each chest to MissingOfChest. Nothing is kept between calls, and a gap is
 * returned as text, not thrown.
 */
namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>The names by which a screen's layers are found, and the check that a screen has all that it needs.</summary>
public static class ScreenContract
{
    public const int MostObjects = 10;

    public const string SecondBackground = "bgr";
    public const string ClosedLid = "closed";
    public const string OpenedLid = "opened";
    public const string Keyhole = "key";
    public const string Padlock = "lock";
    public const string KeyIcon = "_key_icon";
    public const string FlyingKey = "_key_apply";

    public static IEnumerable<int> Numbers => Enumerable.Range(1, MostObjects);

    public static string Object(int number) => $"o{number}";

    public static string Icon(int number) => $"_o{number}";

    public static string Chest(int number) => $"chest_{number}";

    public static string ClosedTarget(int number) => $"chest_closed_{number}";

    public static string OpenedTarget(int number) => $"chest_opened_{number}";

    public static string Lock(int number) => $"lock_{number}";

    /// <summary>
    /// The name with the underscore wins when both are there; null means that neither was found.
    /// </summary>
    public static Node? FindKey(Node screen, int number) => screen.FindChildByName($"_key_{number}") ?? screen.FindChildByName($"key_{number}");

    /// <summary>What the screen lacks; nothing when it can be played.</summary>
    public static IEnumerable<string> Missing(Node screen)
    {
        // The highest object present sets how many are expected: with o1 and o3 but no o2, last is
        // 3 and o2 is reported. With no object at all last is 1, so an empty screen still lacks o1
        // and its icon.
        var last = Numbers.LastOrDefault(number => screen.FindChildByName(Object(number)) is not null, 1);
        var pictures = Numbers.Take(last).SelectMany(number => new[] { Object(number), Icon(number) });
        // The last child counts as the background, whatever its name.
        string[] background = IsPicture(screen.Children is [.., var back] ? back : null) ? [] : ["a background"];
        return
        [
            .. background,
            .. pictures.Where(name => !IsPicture(screen.FindChildByName(name))),
            .. Numbers.SelectMany(number => MissingOfChest(screen, number)),
        ];
    }

    private static IEnumerable<string> MissingOfChest(Node screen, int number)
    {
        // A number without a chest asks for nothing, not even a key.
        if (screen.FindChildByName(Chest(number)) is not { } chest)
        {
            return [];
        }

        string[] key = IsPicture(FindKey(screen, number)) ? [] : [$"key_{number}"];
        // These four need only exist, while the chest's other layers must carry a SpriteRenderer.
        var children = new[] { ClosedLid, OpenedLid, Keyhole, Padlock }.Where(name => chest.Child(name) is null);
        var ownPictures = new[] { FlyingKey, Lock(number) }.Where(name => !IsPicture(chest.FindChildByName(name)));
        var targets = new[] { ClosedTarget(number), OpenedTarget(number) }.Where(name => !IsPicture(screen.FindChildByName(name)));
        return [.. key, .. children.Concat(ownPictures).Select(name => $"{chest.Name}/{name}"), .. targets];
    }

    private static bool IsPicture(Node? node) => node?.Get<SpriteRenderer>() is not null;
}
