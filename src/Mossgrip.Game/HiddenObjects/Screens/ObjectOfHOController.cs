using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>One hidden cat.</summary>
public sealed class ObjectOfHOController : BaseObjectHOController, IPressHandler
{
    public SpriteRenderer hoRenderer = null!;
    public SpriteRenderer iconRenderer = null!;

    /// <summary>It has yet to be found.</summary>
    public bool active = true;

    /// <summary>A press on it has been accepted.</summary>
    public bool isFound;

    public void Init(CatHiddenController play, int position, SpriteRenderer icon)
    {
        (controller, index, hoRenderer, iconRenderer) = (play, position, Node.Require<SpriteRenderer>(), icon);
        icon.Node.SetActive(false);
        icon.Node.Position = new Vector3(0, 0, icon.Node.Position.Z);
        MakePressable(Node);
    }

    public override Vector3 GetPosition() => hoRenderer.Node.Position;

    public void OnPress(PointerEvent pointer)
    {
        if (controller.IsPause())
        {
            return;
        }

        // Also for a cat that is already on its way out, so that a double click is no miss.
        Transmitter.Send(new IgnoreNextClickMsg());
        if (active && !isFound)
        {
            isFound = true;
            Transmitter.Send(new FindObjectMsg { objectOfHoController = this });
        }
    }
}
