using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;
using Mossgrip.Game.DressUp.Dolls;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>Granny's rag doll: a press on her head or hair gives her the next hair style, one on her body the next dye.</summary>
internal sealed class RagDoll : Component
{
    public DDCharacterParser parser = null!;
    public List<string> hairStyles = [];
    public List<Color> dyes = [];

    private int dye = -1;

    public void NextHair()
    {
        parser.hairName = hairStyles[(hairStyles.IndexOf(parser.hairName) + 1) % hairStyles.Count];
        parser.SetHair();
    }

    public void NextDye()
    {
        dye = (dye + 1) % dyes.Count;
        parser.color = dyes[dye];
        parser.SetColor();
    }

    /// <summary>Makes a part of her pressable, in the world, for as long as it shows.</summary>
    public static Node Pressable(Node part, Action onPress) =>
        part.With(new Collider { FollowsShape = true, Reach = 6 }, new Press { onPress = onPress });

    private sealed class Press : Component, IPressHandler
    {
        public Action onPress = null!;

        public void OnPress(PointerEvent pointer)
        {
            // She stays in the room after it has faded out, under the rooms that follow.
            if (Node.Require<SpriteRenderer>().Alpha > 0)
            {
                Transmitter.Send(new PlaySoundMsg(ESoundType.Tick2));
                onPress();
            }
        }
    }
}
