using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>Lies over a doll, as her child and at her origin, and reports where she is pressed.</summary>
public sealed class DDUICharacterButton : Component, IPressHandler
{
    /// <summary>A child that is moved to the press, so that its local position is the press in the doll's space.</summary>
    public Node test = null!;

    public void OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        test.Position = pointer.Position.WithZ();
        var (place, characterName) = (test.LocalPosition, Node.Parent!.Name);
        Log.Error($"({place.X:F2}, {place.Y:F2}, {place.Z:F2}) {characterName}");
        Transmitter.Send(new DDCharacterClick { characterName = characterName, position = place.XY() });
    }

    protected override void OnFirstFrame() => test.SetActive(false);
}
