/*
 * Lists the loaded types, finds those assignable to a base type and builds readable type names.
 * Each result is computed on first request and then served from a static cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mossgrip.Core.Helpers;

/// <summary>Looks types up, and names them for people.</summary>
public static class TypesExt
{
    /// <summary>
    /// Taken once, at first use: types from assemblies loaded later do not appear here or in
    /// Derived.
    /// </summary>
    private static readonly Lazy<List<Type>> Loaded = new(() => [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf)]);
    /// <summary>
    /// Callers receive the cached list itself, so changing it would change later answers.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, List<Type>> Derived = new();
    /// <summary>
    /// Dictionary&lt;string, List&lt;int&gt;&gt; is stored as
    /// "Dictionary&lt;String,List&lt;Int32&gt;&gt;", its arguments being named by recursion.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    public static List<Type> AllTypes => Loaded.Value;

    /// <summary>The concrete, non-generic types that can stand for a type.</summary>
    public static List<Type> GetDerivedClasses(Type baseType) => Derived.GetOrAdd(
        baseType, wanted => AllTypes.FindAll(type => type is { IsAbstract: false, IsGenericType: false } && wanted.IsAssignableFrom(type)));

    public static List<Type> GetDerivedClasses<T>() => GetDerivedClasses(typeof(T));

    public static string GetTypeName(object? value) => value?.GetType().Name ?? "null";

    /// <summary>The short name, with type arguments in angle brackets.</summary>
    public static string GetClassName(Type type) => Names.GetOrAdd(type, named => named.GenericTypeArguments is { Length: > 0 } arguments
        ? named.Name.Replace($"`{arguments.Length}", $"<{string.Join(",", arguments.Select(GetClassName))}>")
        : named.Name);

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null for each type that failed to load; OfType drops those and keeps the
            // rest.
            return partly.Types.OfType<Type>();
        }
    }
}
