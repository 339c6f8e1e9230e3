/*
 * Carries references from the builders to the script: Scenery, Books and Overlays fill the fields
 * while DressUpScene builds the tree, and until then they are null, so a reader must come after
 * its writer.
 */
using Mossgrip.Game.DressUp.Awards;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Rooms;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The things in the scene that the script's stages point to.</summary>
internal sealed class StorySet
{
    public DDLocationContainer paintedRoom = null!;
    public DDSpriteLocationContainer spriteRoom = null!;
    public Node workroom = null!;
    public Node glasshouse = null!;
    public Node terrace = null!;
    public DDDressingPanel looksBook = null!;
    public DDDressingPanel clothesBook = null!;
    public Node hairPage = null!;
    public Node coloursPage = null!;
    public List<Node> clothesPages = [];
    public DDAwardController award = null!;
}
