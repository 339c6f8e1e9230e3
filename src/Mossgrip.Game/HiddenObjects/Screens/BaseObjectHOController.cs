using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>Something on a screen that a hint can point at.</summary>
public abstract class BaseObjectHOController : Component
{
    /// <summary>How many pixels beside its outline a press still counts as a hit.</summary>
    private const int Reach = 21;

    public CatHiddenController controller = null!;

    /// <summary>Its number on the screen, less one.</summary>
    public int index;

    public abstract Vector3 GetPosition();

    protected static Collider MakePressable(Node picture) => picture.Get<Collider>() ?? picture.Add(new Collider { FollowsShape = true, Reach = Reach });
}
