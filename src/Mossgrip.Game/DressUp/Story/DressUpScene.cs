/*
 * Builds the whole dress-up scene as one tree of nodes and wires up the controller that plays it.
 * The builders pass nodes and components to one another through a shared StorySet, so their order
 * matters: the room, the backstage places, the books and the award must fill it before
 * Script.Levels reads it. The controller collects its characters, poses and levels from the
 * subtrees once these are built.
 */
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Ads;
using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The scene "DressUp": Nina's summer at her grandmother's.</summary>
public static class DressUpScene
{
    public const string Name = "DressUp";

    public static Scene Create() => new(Name, Build) { Background = Palette.Cream };

    public static Node Build()
    {
        // Started side by side here, or each would be rasterised in turn by the template that needs it.
        foreach (var picture in Books.PagePictures.Prepend(Cast.DollPicture).Append(Scenery.LanternsPicture).Append(Scenery.RagDollPicture))
        {
            World.Current.Assets.PreloadLayers(picture);
        }

        var controller = new DDController();
        var set = new StorySet();
        var room = Scenery.Room(set, Cast.Everybody(out controller.dressDoll, out var portrait));
        // Has to follow Scenery.Room, which creates the sprite container whose layer roots are
        // filled in here.
        var worldRoom = Scenery.WorldRoom(set);
        controller.defaultRoom = set.spriteRoom;
        controller.characterList = room.GetInSubtree<DDBaseCharacter>(includeHidden: true);
        var backstage = new Node("Backstage").With(Scenery.SharedPoses().As(out var poses), Scenery.Locations(set), Scenery.Props());
        // Searches the shared poses alone, so the terrace's own Left and Right, which sit under
        // Locations, stay out of this list.
        controller.poseList = poses.GetInSubtree<DDPoseTemplate>();

        var books = new Node("Books").Stretched().With(Books.Looks(out set.looksBook), Books.Clothes(out set.clothesBook));
        var pages = Books.Pages(set);
        var award = Overlays.Award(out set.award);
        var story = new Node("Story").Stretched().With(controller).With(Script.Levels(set));
        controller.levels = story.GetInSubtree<DDLevel>();

        return new Node("Scene").With(new StartActiveSettingController { ToDeactive = [backstage, pages] }).With(
            new Node("Services").With(new AutoChildRegistrator()).With(Wardrobe.Shop(controller), AdTemplates.Glue()),
            new Node("Portrait").With(new DDBakeRenderTarget { bakeName = Scenery.PortraitBake, renderTexture = portrait }),
            pages,
            worldRoom,
            Ui.Canvas("Screen").With(backstage, room, books, story).With(
                Overlays.Diary(out controller.diary), award, Overlays.Purse(), Overlays.TapToGoOn()));
    }
}
