namespace Mossgrip.Tools.Inspectors.OEditor;

/// <summary>Shows one value in an inspector and takes the author's changes to it.</summary>
public interface IObjectEditor
{
    void EditObject(ref object value, string title, ObjectEditorContext context);
}

/// <summary>Names the type of value that an editor is for.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EditorForAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}

/// <summary>What an inspector hands to all its editors.</summary>
public sealed class ObjectEditorContext
{
    public ObjectEditorContextData data = new();
}

/// <summary>What the editors of one inspector share; so far, nothing.</summary>
public sealed class ObjectEditorContextData;
