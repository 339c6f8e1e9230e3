using Mossgrip.Core.Localization;

namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>One speech bubble. Its line follows a change of language.</summary>
public abstract class DDBaseBable : Component
{
    /// <summary>Its name in the cycle; the node's name when left empty.</summary>
    public string type = "";

    public Label text = null!;

    public abstract void Show(string text);

    public virtual void Show(DDDialogElementInfo element)
    {
        var localized = text.Node.GetOrCreateComponent<LocalizeText>();
        (localized.text, localized.key) = (text, element.key);
        localized.Localize(element.ru);
        Show(text.Text);
    }

    /// <summary>Takes the dimmed look of a bubble that is no longer the newest.</summary>
    public abstract void SetLeftColor();

    public abstract void SetLeftColor(float alpha);

    public void SetActive(bool active) => Node.SetActive(active);

    public void Hide() => SetActive(false);

    internal void TakeDefaultType() => type = type.Length > 0 ? type : Node.Name;
}
