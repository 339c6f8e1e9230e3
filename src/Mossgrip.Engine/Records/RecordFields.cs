/*
 * Lists the stored fields of a type by reflection, base class fields first, and caches the list
 * per type. Find climbs one class at a time because a derived type does not report the private
 * fields of its bases.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mossgrip.Engine.Records;

/// <summary>Which fields of a type are stored, and under which keys.</summary>
internal static class RecordFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] LetterKeyed = [typeof(Vector2), typeof(Vector3), typeof(Color)];
    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> Known = new();

    public static (string Key, FieldInfo Field)[] Of(Type type) => Known.GetOrAdd(type, Find);

    /// <summary>The element type of an array or list; none for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static (string, FieldInfo)[] Find(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        // Reflection promises no order, so sorting by token keeps the list steady.
        var fields = type.GetFields(Declared).OrderBy(field => field.MetadataToken);
        // These types skip the IsStored test and use one lower-case letter as key: a field X, or a
        // backing field starting with <X>, becomes x.
        return LetterKeyed.Contains(type)
            ? [.. fields.Select(field => (field.Name.TrimStart('<')[..1].ToLowerInvariant(), field))]
            : [.. Find(type.BaseType), .. fields.Where(IsStored).Select(field => (field.Name, field))];
    }

    /// <summary>
    /// The attribute decides either way; without it, only public fields that hold no delegate are
    /// stored.
    /// </summary>
    private static bool IsStored(FieldInfo field) =>
        field.GetCustomAttribute<StoredAttribute>()?.IsStored ?? (field.IsPublic && !field.FieldType.IsSubclassOf(typeof(Delegate)));
}
