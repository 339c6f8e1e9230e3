/*
 * Places a character at this node's pose, at once or over time, and sets its bubbles to match.
 */
using Mossgrip.Game.DressUp.Dialogs;

namespace Mossgrip.Game.DressUp.Posing;

/// <summary>A place for a character to stand, with a place for its bubbles.</summary>
public sealed class DDPoseTemplate : Component
{
    /// <summary>Only its node's local placement matters.</summary>
    public DDBablesController bables = null!;

    public void InitPose(DDBaseCharacter character)
    {
        // A tween still running would pull the character away from the pose set next.
        character.Node.StopTweens();
        (character.Node.Position, character.Node.Euler, character.Node.LocalScale) = (Node.Position, Node.Euler, Node.LocalScale);
    }

    public void Tween(DDBaseCharacter character, float time)
    {
        var walker = character.Node;
        walker.StopTweens();
        walker.MoveTo(Node.Position, time);
        // Adds the difference in world angles to the local angle: at local 10 and world 30, a pose
        // at 90 gives a local target of 70.
        walker.TurnTo(walker.LocalEuler + Node.Euler - walker.Euler, time);
        walker.ScaleTo(Node.LocalScale, time);
    }

    public void FixBablues(DDBaseCharacter character)
    {
        var (bubbles, place) = (character.bables.Node, bables.Node);
        (bubbles.LocalScale, bubbles.LocalPosition, bubbles.LocalEuler) = (place.LocalScale, place.LocalPosition, place.LocalEuler);
    }
}
