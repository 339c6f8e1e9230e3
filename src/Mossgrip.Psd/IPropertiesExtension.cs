/*
 * Puts typed getters over the untyped indexer of a property tree. Each joins its name parts into
 * one dotted path, and ToValue looks that up and checks the type without converting. TryGetValue
 * asks Contains first, for entries that may be absent.
 */
namespace Mossgrip.Psd;

/// <summary>Typed access to property trees. A value must be stored as exactly the type asked for.</summary>
public static class IPropertiesExtension
{
    /// <summary>
    /// Parts are joined as they stand, so "PlLd" with "Transformation" gives "PlLd.Transformation",
    /// and a part may itself hold dots.
    /// </summary>
    public static string GeneratePropertyName(string property, params string[] properties) =>
        properties.Length == 0 ? property : $"{property}.{string.Join('.', properties)}";

    /// <summary>
    /// With one argument the interface's own Contains wins over this extension, so the call does
    /// not recurse.
    /// </summary>
    public static bool Contains(this IProperties props, string property, params string[] properties) =>
        props.Contains(GeneratePropertyName(property, properties));

    public static T ToValue<T>(this IProperties props, string property, params string[] properties)
    {
        var path = GeneratePropertyName(property, properties);
        // A stored int asked for as double throws. A stored null passes for reference and nullable
        // types, but throws for plain value types such as int.
        return props[path] switch
        {
            T value => value,
            null when default(T) is null => default!,
            _ => throw new InvalidCastException($"The value of \"{path}\" is not of type {typeof(T).Name}."),
        };
    }

    /// <summary>Leaves <paramref name="value"/> as it was when the path is missing.</summary>
    public static bool TryGetValue<T>(this IProperties props, ref T value, string property, params string[] properties)
    {
        if (!props.Contains(property, properties))
        {
            return false;
        }

        // An entry that is present with the wrong type throws here instead of giving false.
        value = props.ToValue<T>(property, properties);
        return true;
    }

    /// <summary>
    /// The identifier is stored as text; a malformed one throws FormatException, which
    /// DocumentErrors counts as a refusal.
    /// </summary>
    public static Guid ToGuid(this IProperties props, string property, params string[] properties) =>
        Guid.Parse(props.ToString(property, properties));

    public static string ToString(this IProperties props, string property, params string[] properties) =>
        props.ToValue<string>(property, properties);

    public static byte ToByte(this IProperties props, string property, params string[] properties) =>
        props.ToValue<byte>(property, properties);

    public static int ToInt32(this IProperties props, string property, params string[] properties) =>
        props.ToValue<int>(property, properties);

    public static float ToSingle(this IProperties props, string property, params string[] properties) =>
        props.ToValue<float>(property, properties);

    public static double ToDouble(this IProperties props, string property, params string[] properties) =>
        props.ToValue<double>(property, properties);

    public static bool ToBoolean(this IProperties props, string property, params string[] properties) =>
        props.ToValue<bool>(property, properties);
}
