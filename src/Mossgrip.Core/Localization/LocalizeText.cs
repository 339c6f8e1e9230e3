/*
 * Looks its key up on the first frame and again at each ChangeLangMsg, writing the result to the
 * label.
 */
using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Localization;

/// <summary>Keeps a label showing the text of a key in the current language.</summary>
public sealed class LocalizeText : Component, IListener<ChangeLangMsg>
{
    public Label? text;
    public string key = "";
    public string defaultText = "";

    /// <summary>
    /// True once a caller has supplied a default; the first frame then keeps it instead of taking
    /// the label's own text as the fallback.
    /// </summary>
    private bool isDefaultGiven;

    public void Handle(ChangeLangMsg ev) => Localize();

    public void Localize() => text?.Text = LocalizeManager.Instance?.Get(key, defaultText) ?? defaultText;

    public void Localize(string defaultText)
    {
        (this.defaultText, isDefaultGiven) = (defaultText, true);
        Localize();
    }

    protected override void OnFirstFrame()
    {
        text ??= Node.Get<Label>();
        Localize(isDefaultGiven || text is null ? defaultText : text.Text);
    }
}
