/*
 * Draws, while debug is on, a scrolling list of the doll's elements under their group Ids, where a
 * click on a key toggles that element.
 */
using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Game.DressUp.Dolls;

// A list of all her elements in the debug GUI, for trying a doll out without any pages.
public sealed partial class PDCharacter
{
    private static readonly GuiPanel DebugPanel = new(BaseWidth: 640, new Rect(20, 80, 300, 800), HasCloseButton: false);

    public bool debug;
    public GuiSkin skin = GuiSkin.Default;
    public Vector2 scroll;

    protected override void OnGui()
    {
        if (debug)
        {
            // The doll is passed in because a static lambda captures nothing, which also spares a
            // closure on each draw.
            DebugPanel.Draw(skin, this, static doll => doll.ListElements());
        }
    }

    private void ListElements()
    {
        using var list = GuiLayout.ScrollView(ref scroll);
        // Colour groups are listed too, as FindOrAdd keeps them in the same collection.
        foreach (var group in elements.Values.GroupBy(element => element.description.Id).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            GuiLayout.Label(group.Key);
            foreach (var key in group.Select(element => element.key).Order(StringComparer.Ordinal))
            {
                if (GuiLayout.Button(key))
                {
                    Toggle(key, based: false);
                }
            }
        }
    }
}
