using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.Cheats;

/// <summary>
/// A testers' panel that stays hidden until F1 or a <see cref="ShowCheatMsg"/> opens it. F1 counts only where the
/// <see cref="CheatGate"/> is open, and the message opens the gate.
/// </summary>
public abstract class BaseCheatPanel : Component, IListener<ShowCheatMsg>
{
    private static readonly GuiPanel Frame = new(BaseWidth: 640, new Rect(20, 100, 600, 800));

    public GuiSkin skin = GuiSkin.Default;
    public bool disable = true;

    public virtual void Handle(ShowCheatMsg ev)
    {
        CheatGate.Open();
        disable = false;
    }

    protected override void OnFrame() => disable ^= CheatGate.WasPressed(Key.F1);

    protected sealed override void OnGui()
    {
        if (!disable && Frame.Draw(skin, this, static panel => panel.DrawContent()))
        {
            disable = true;
        }
    }

    /// <summary>Declares what the panel holds below its title.</summary>
    protected abstract void RealOnGUI();

    private void DrawContent()
    {
        using var column = GuiLayout.Vertical();
        GuiLayout.Label("Cheat Panel");
        RealOnGUI();
    }
}
