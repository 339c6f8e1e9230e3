/*
 * Adapts typed editors to the untyped IObjectEditor: ObjectEditorManager picks one by its
 * EditorFor type, and EditObject unboxes the value, passes it to Edit and boxes the result.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Tools.Inspectors.GTools;

namespace Mossgrip.Tools.Inspectors.OEditor;

/// <summary>An editor that needs nothing but its value.</summary>
public abstract class SimpleObjectEditor<T> : IObjectEditor
    where T : notnull
{
    /// <summary>
    /// The value must be a T exactly: a boxed int would fail the cast to float.
    /// </summary>
    public void EditObject(ref object value, string title, ObjectEditorContext context) => value = Edit((T)value);

    public abstract T Edit(T value);
}

/// <summary>A text field.</summary>
[EditorFor(typeof(string))]
public sealed class StringEditor : SimpleObjectEditor<string>
{
    public override string Edit(string value) => GuiLayout.TextField(value);
}

/// <summary>A number field.</summary>
[EditorFor(typeof(float))]
public sealed class FloatEditor : SimpleObjectEditor<float>
{
    public override float Edit(float value) => OnGUILayoutExt.FloatField(value);
}
