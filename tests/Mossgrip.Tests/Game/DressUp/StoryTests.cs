/*
 * Plays the finished dress-up scene from end to end, as a player would, and checks what is seen,
 * saved and paid for. StoryPlayer moves the story to a stage given as "Level/Stage" and presses
 * the choices, while the tests add taps, drags, advertisements and restarts of their own. Results
 * are read from the scene nodes, the user's coins, the picture files and the pixels of a drawn
 * frame. Stage and node names are matched as text, so renaming them in the scene breaks these
 * tests.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.User;
using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Rooms;
using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.DressUp.Story;
using Mossgrip.Testing.DressUp;

namespace Mossgrip.Tests.Game.DressUp;

public sealed class StoryTests : IDisposable
{
    private static readonly Color RaincoatYellow = Color.Hex(0xf2c45a);
    private static readonly Color YarnRed = Color.Hex(0xd9695a);
    private static readonly Color YarnYellow = Color.Hex(0xf2c45a);
    private static readonly Color Calico = Color.Hex(0xfffdf8);
    private static readonly Color Pink = Color.Hex(0xf9cdc4);

    /// <summary>Points of the rag doll's picture, in pixels from her soles.</summary>
    private static readonly Vector2 Fringe = new(-6, 252);

    private static readonly Vector2 Dress = new(-12, 90);

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts the scene from its beginning.
    /// </summary>
    private readonly TestGame game = TestGame.Start(DressUpScene.Name);
    private readonly StoryPlayer player;

    public StoryTests() => player = new StoryPlayer(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_three_levels_play_by_presses_and_the_first_comes_round_again_whole()
    {
        // The first list covers level 1 from its opening stage. PlayTo then goes through levels 2
        // and 3 and back to the start, so the second list can be compared with it stage by stage.
        var firstRound = StagesUntil("Level2/Title");
        player.PlayTo("Level1/Title");

        Assert.Equal(3, Transmitter.Ask<GetStatLevelMsg>()!.level);
        // One award for each of the three levels.
        Assert.Equal(200 + 200 + 300, game.User.coins);
        Assert.All(player.Story.levels, level => Assert.True(File.Exists(PicturePath(level.Node.Name))));
        Assert.Equal(firstRound, StagesUntil("Level2/Title"));
        Assert.Contains("Level1/Dressing", firstRound);
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_diary_picture_holds_the_room_with_the_doll_as_she_was_dressed()
    {
        player.PlayTo("Level1/Dressing");
        player.Choose("dress_raincoat", "shoes_wellies", "hat_beret");
        game.Tap("Next");
        player.PlayTo("Level1/Picture");
        // The frame is drawn before the move that takes the picture, so that the file can be
        // compared with the screen as it stood.
        var screen = game.Frame();
        var coat = player.Doll.Node.ToWorld(new Vector3(-30, 330, 0));
        player.Move();

        var file = File.ReadAllBytes(PicturePath("Level1"));
        var picture = Pixels.FromPng(file)!;
        // The picture is a part of the screen whose lower left corner lies at (32, 171). Pixel
        // (1015, 700) of the picture is therefore (1047, 871) of the screen.
        var (left, bottom) = (32, 171);
        Assert.Equal((1016, 1318), (picture.Width, picture.Height));
        Assert.Equal([8, 2], file[24..26]); // 8 bits a channel, RGB
        Assert.Equal(RaincoatYellow, picture[(int)coat.X - left, (int)coat.Y - bottom]);
        (int X, int Y)[] edges = [(0, 0), (500, 1317), (1015, 700)];
        Assert.All(edges, at => Assert.Equal(screen[left + at.X, bottom + at.Y], picture[at.X, at.Y]));

        game.Wait(seconds: 4);
        // By now the diary page has its photo, which must match the file byte for byte after
        // loading.
        Assert.Equal(picture.Rgba, game.Find("Diary/Picture").Require<Image>().Sprite!.ReadPixels().Rgba);
    }

    [Fact]
    public void The_story_uses_every_kind_of_stage_and_substage()
    {
        // Collects the concrete stages and substages by reflection, so a newly added kind fails
        // here until the scene uses it.
        var kinds = typeof(DDController).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(DDBaseStage)) || type.IsSubclassOf(typeof(DDBaseSubstage))));

        Assert.Empty(kinds.Except(player.Story.Node.GetInSubtree<Component>(includeHidden: true).Select(part => part.GetType())));
    }

    [Fact]
    public void The_script_lends_her_a_raincoat_gives_her_own_clothes_back_and_shows_her_first_day_on_the_easel()
    {
        player.PlayTo("Level2/Tap");
        // The copy is needed because her list of clothes changes while the script dresses her.
        var own = player.Doll.currentCharacter.elements.ToList();
        player.PlayTo("Level2/Squeak");
        Assert.Equal(["dress_raincoat", "shoes_wellies"], player.Doll.currentCharacter.elements);
        player.PlayTo("Level2/Kittens");
        Assert.Equal(own, player.Doll.currentCharacter.elements);

        // Taken before she is dressed again in level 3, so a portrait made from her current look
        // would not match it.
        var firstDay = game.Find<DDBakeRenderTarget>().texture2D!;
        player.PlayTo("Level3/Dressing");
        player.Choose("dress_raincoat");
        player.PlayTo("Level3/Surprise");

        var portrait = game.Find("Embroidery").Require<Image>().Sprite!.ReadPixels();
        Assert.Equal(firstDay[240, 300], portrait[240, 300]);
        // The doll's pixel is opaque and the corner is clear, so the comparison above was not
        // between two empty points.
        Assert.Equal((1, 0), (portrait[240, 300].A, portrait[0, 0].A));
    }

    [Fact]
    public void Next_appears_with_the_third_choice_and_colours_reach_every_hair_style()
    {
        player.PlayTo("Level1/Looks");
        player.Choose("dye_7", "hair_braids");
        // Hair dye and hair style make two choices, and Next waits for a third.
        Assert.False(game.Shows("Next"));
        player.Choose("skin_5");
        game.Wait(seconds: 1);

        Assert.True(game.Shows("Next"));
        Assert.False(game.Shows("hair_front_bob"));
        Assert.Equal(ColorOf("Books/dye_7"), ColorOf("Nina/hair_back_braids"));
        Assert.Equal(ColorOf("Books/skin_5"), ColorOf("Nina/head"));
        // White is an untinted image, so without this check two undyed pictures would also count
        // as equal.
        Assert.NotEqual(Color.White, ColorOf("Nina/head"));

        game.Tap("Next");
        player.PlayTo("Level1/Dressing");
        // The count of choices starts again with the new stage, while the hair chosen earlier
        // stays on.
        Assert.False(game.Shows("Next"));
        Assert.True(game.Shows("hair_front_braids"));
    }

    [Fact]
    public void Every_button_in_the_books_has_its_piece_on_the_doll_and_every_price_its_button()
    {
        player.PlayTo("Level1/Looks");
        // The colours page is left out because its buttons name dyes and not pieces of the doll.
        var buttons = game.World.Root.FindChildByName("Pages")!.Children.Where(page => page.Name != "colours")
            .SelectMany(page => page.Children).Select(button => button.Name).ToList();

        Assert.Equal(6 + 36, buttons.Count);
        Assert.Empty(buttons.Except(player.Doll.elements.Keys));
        // A price whose name matches no button could not be paid by anybody, so each listed name
        // must be found in the books.
        Assert.Empty(game.Find<DDGameManager>().priceList.clothes.Select(item => item.name).Except(buttons));
    }

    [Fact]
    public void Pages_wrap_both_ways_and_still_mark_what_she_wears()
    {
        player.PlayTo("Level1/Dressing");
        player.Choose("top_jumper");

        // Back from the first page wraps to the last, where the hats are, and Forward wraps to the
        // first again.
        game.Tap("Books/Back");
        Assert.True(game.Shows("Books/hat_beret"));
        game.Tap("Books/Forward");

        // A worn piece's button is drawn in half-transparent black, and the mark has to survive
        // the turning of pages.
        Assert.Equal(new Color(0, 0, 0, 0.5f), ColorOf("Books/top_jumper"));
        Assert.Equal(Color.White, ColorOf("Books/top_blouse"));
        Assert.False(game.Shows("Books/hat_beret"));
    }

    [Fact]
    public void A_swipe_across_the_paper_of_the_clothes_book_turns_its_pages_either_way()
    {
        player.PlayTo("Level1/Dressing");
        game.Step();
        // The middle of the book is bare paper, so a gesture that begins here does not begin on a
        // button.
        var gutter = game.Find("ClothesBook").WorldRect.Centre;
        var across = new Vector2(300, 0);

        // Neither a tap nor an upward drag may turn the page.
        game.Tap(gutter);
        game.Drag(gutter, gutter + new Vector2(0, 300));
        Assert.True(game.Shows("Books/top_jumper"));

        game.Drag(gutter, gutter - across);
        Assert.True(game.Shows("Books/dress_raincoat"));
        // The first drag goes back to the opening page and the second wraps round to the last.
        game.Drag(gutter, gutter + across);
        game.Drag(gutter, gutter + across);
        Assert.True(game.Shows("Books/hat_beret"));

        var beret = game.PlaceOf(game.Find("Books/hat_beret"));
        // A drag that starts on a button leaves the page as it is.
        game.Drag(beret, beret - across);
        Assert.True(game.Shows("Books/hat_beret"));
    }

    [Fact]
    public void A_tap_takes_off_the_piece_under_the_pointer_and_never_her_body_hair_or_base_layer()
    {
        game.ExpectError("Nina");
        game.ExpectError("Click!!!");
        game.ExpectError("_front_");
        game.ExpectError("head");
        player.PlayTo("Level1/Dressing");
        player.Choose("top_jumper", "bottom_dungarees");
        game.Wait(seconds: 1);
        // Places on the doll measured from her soles: the bib lies over the jumper, and the
        // shoulder shows the jumper alone.
        var (bib, shoulder, chin, fringe) = (new Vector2(0, 580), new Vector2(-75, 630), new Vector2(0, 724), new Vector2(0, 930));

        TapDoll(bib);
        Assert.Equal(["top_jumper"], player.Doll.currentCharacter.elements);
        player.Choose("bottom_dungarees");
        TapDoll(shoulder);
        Assert.Equal(["bottom_dungarees"], player.Doll.currentCharacter.elements);
        Assert.Equal(Color.White, ColorOf("Books/top_jumper"));

        // With the jumper gone these points meet the base top, the head and the hair, none of
        // which may come off.
        Array.ForEach([shoulder, chin, fringe], TapDoll);
        Assert.Equal(["bottom_dungarees"], player.Doll.currentCharacter.elements);
        Assert.All(["body", "head", "hair_front_bob", "top_front_plain-top"], layer => Assert.True(game.Shows(layer), layer));
    }

    [Fact]
    public void A_gold_piece_is_refused_without_the_coins_and_once_bought_stays_owned()
    {
        player.PlayTo("Level1/Dressing");
        // One coin short of the price of 150, so the piece is refused and the coins stay as they
        // were.
        game.Service<UserManager>().SetCoins(149);
        player.Choose("top_folk-blouse");
        Assert.Equal(149, game.User.coins);
        Assert.Contains("Not enough coins", game.Texts);

        game.Service<UserManager>().SetCoins(150);
        player.Choose("top_folk-blouse");
        Assert.Equal(0, game.User.coins);
        // The press that buys does not dress her. It takes another press to put the piece on.
        Assert.Empty(player.Doll.currentCharacter.elements);
        player.Choose("top_folk-blouse");
        Assert.Equal(["top_folk-blouse"], player.Doll.currentCharacter.elements);

        game.Restart();
        player.PlayTo("Level1/Dressing");
        // Only the piece that is paid for by an advertisement is still marked, so the purchase has
        // outlived the restart.
        Assert.Equal(["bottom_tutu"], game.All<DDPaidMarkerView>().Select(marker => marker.Node.Name));
    }

    [Fact]
    public void A_rewarded_ad_unlocks_an_ad_piece_and_another_triples_the_award()
    {
        player.PlayTo("Level1/Dressing");
        player.Choose("bottom_tutu");
        Assert.False(game.Find<DDGameManager>().PaidCloth("bottom_tutu"));
        game.WatchAd();
        player.Choose("bottom_tutu");
        Assert.Equal(["bottom_tutu"], player.Doll.currentCharacter.elements);

        player.PlayTo("Level1/Coins");
        game.Tap("Award/Triple");
        game.WatchAd();

        // The award of 200 is tripled to 600, and the story moves on without a further press.
        Assert.Equal(600, game.User.coins);
        Assert.Equal("Level2/Title", player.Stage);
    }

    [Fact]
    public void A_change_of_language_reaches_the_bubbles_and_the_award()
    {
        player.PlayTo("Level1/Welcome");
        LocalizeManager.Instance!.SetLanguage("ru");
        // The bubble was already on screen when the language changed, so its text has to be
        // replaced in place.
        Assert.Contains("Бабушка Роза! Я к тебе на всё лето!", game.Texts);

        player.PlayTo("Level1/Coins");
        Assert.Contains("Награда: 200", game.Texts);
        LocalizeManager.Instance.SetLanguage("en");
        Assert.Contains("Thanks, take 200", game.Texts);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_logged_and_its_diary_page_stays_blank()
    {
        game.ExpectError("\"Level1.png\" cannot be written");
        // A directory with the file's name makes the write fail.
        Directory.CreateDirectory(PicturePath("Level1"));

        player.PlayTo("Level1/Diary");
        game.Wait(seconds: 4);

        Assert.False(game.Find("Diary/Picture").Require<Image>().Enabled);
        // The failed picture must not hold up the rest of the level.
        player.PlayTo("Level2/Title");
    }

    [Fact]
    public void A_doll_who_has_left_does_not_blink_in_the_air()
    {
        player.PlayTo("Level3/Curtain");
        // Going round to level 1 brings the story to a point where she is off the stage. The
        // message still reaches her, so the lids have to stay at alpha 0.
        player.PlayTo("Level1/Waiting");

        Transmitter.Send(new EyesControlMsg { characterName = Cast.Nina, type = EyesControlMsg.Type.Close });

        Assert.All(game.Find("eyes-closed").GetInSubtree<Graphic>(), lid => Assert.Equal(0, lid.Alpha));
    }

    [Fact]
    public void Grannys_rag_doll_sits_in_the_workroom_drawn_in_the_world_and_is_restyled_and_dyed_by_presses()
    {
        player.PlayTo("Level1/Looks");
        game.Wait(seconds: 1);
        var (screen, wall) = (game.Frame(), (X: 40, Y: 1780));
        var room = game.Find("WorldRoom/Background").Require<SpriteRenderer>().Sprite!;
        Assert.IsType<DDSpriteLocationContainer>(player.Story.GetRoom());
        Assert.Equal("DressUp/Rooms/workroom", room.Name);
        // The same coordinates are read in the room's picture and on the screen, so the background
        // must be drawn pixel for pixel and without an offset.
        Assert.Equal(room.ReadPixels()[wall.X, wall.Y], screen[wall.X, wall.Y]);
        Assert.Equal(["hair_back_02", "hair_front_02"], ShownHair());
        AssertNear(YarnRed, DollAt(screen, Fringe));
        AssertNear(Calico, DollAt(screen, Dress));

        game.Tap(game.Find("RagDoll/head"));
        Assert.Equal(["hair_back_03", "hair_front_03"], ShownHair());
        game.Tap(game.Find("RagDoll/hair_front_03"));
        game.Tap(game.Find("RagDoll/body_main"));

        // After 03 the styles start again at 01, which has no back piece.
        Assert.Equal(["hair_front_01"], ShownHair());
        AssertNear(YarnYellow, DollAt(game.Frame(), Fringe));
        // Dye multiplies the cloth's own colour, so the expected result is the product of the two.
        AssertNear(Calico * Pink, DollAt(game.Frame(), Dress));

        player.PlayTo("Level2/Dressing");
        game.Wait(seconds: 1);
        Assert.IsType<DDLocationContainer>(player.Story.GetRoom());
        // Level 2 plays in the UI room, where the rag doll is faded out. A tap on the place where
        // she stood must not restyle her.
        game.Tap(PlaceOfDoll(Fringe));
        Assert.Equal(["hair_front_01"], ShownHair());
        Assert.All(game.Find("RagDoll").GetInSubtree<SpriteRenderer>(), part => Assert.Equal(0, part.Alpha));
    }

    /// <summary>
    /// Plays on and lists the stages passed, without the one it stops at. The limit of 100 ends the
    /// loop if that stage is never reached.
    /// </summary>
    private List<string> StagesUntil(string end)
    {
        var stages = new List<string>();
        for (; player.Stage != end && stages.Count < 100; player.Move())
        {
            stages.Add(player.Stage);
        }

        return stages;
    }

    private string PicturePath(string level) => Path.Join(game.Platform.DataFolder, level + ".png");

    /// <summary>
    /// Converts pixels to world units, adds the doll's position and projects the sum through the
    /// camera, because she is drawn in the world.
    /// </summary>
    private Vector2 PlaceOfDoll(Vector2 fromSoles) =>
        game.World.Camera.ToScreen(game.World.Root.FindChildByName("RagDoll")!.Position + (fromSoles / Screen.PixelsPerUnit).WithZ());

    /// <summary>Within the few steps of a channel by which drawing and dyeing may round.</summary>
    private static void AssertNear(Color expected, Color seen) =>
        Assert.True(new Vector4(expected.R - seen.R, expected.G - seen.G, expected.B - seen.B, 0).Length() < 4f / 255, $"{seen} is not {expected}");

    private Color DollAt(Pixels screen, Vector2 fromSoles)
    {
        var place = PlaceOfDoll(fromSoles);
        return screen[(int)place.X, (int)place.Y];
    }

    /// <summary>
    /// Hidden parts are not found by the search, and sorting by name makes the result independent
    /// of the order of the nodes.
    /// </summary>
    private List<string> ShownHair() => [.. game.Find("RagDoll").GetInSubtree<SpriteRenderer>().Select(part => part.Node.Name).Where(name => name.StartsWith("hair_", StringComparison.Ordinal)).Order()];

    private Color ColorOf(string path) => game.Find(path).Require<Image>().Color;

    /// <summary>
    /// Nina is drawn in the UI, where world coordinates are already screen pixels, so no camera is
    /// involved here.
    /// </summary>
    private void TapDoll(Vector2 fromSoles) => game.Tap(player.Doll.Node.ToWorld(fromSoles.WithZ()).XY());
}
