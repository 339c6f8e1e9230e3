using System.Reflection;

namespace Mossgrip.Tools.Inspectors.OEditor;

/// <summary>Finds the editor for a value by its type.</summary>
public sealed class ObjectEditorManager
{
    private static readonly WorldLocal<ObjectEditorManager> Instance = new(() => new ObjectEditorManager());

    private readonly ObjectEditorContext context = new();
    private readonly Dictionary<Type, IObjectEditor> editors = new IObjectEditor[] { new StringEditor(), new FloatEditor() }
        .ToDictionary(editor => editor.GetType().GetCustomAttribute<EditorForAttribute>()!.type);

    public static ObjectEditorManager Get => Instance.Value;

    /// <summary>Does nothing: the manager is ready from its first use.</summary>
    public void Init()
    {
    }

    public T Edit<T>(T value, string title)
        where T : notnull
    {
        object edited = value;
        editors[typeof(T)].EditObject(ref edited, title, context);
        return (T)edited;
    }
}
