/*
 * Builds a small doll from named sprite layers and checks how messages dress, colour, save,
 * restore and undress her. Press and Eyes send messages through the static Transmitter, which the
 * doll hears once the constructor has added her to the game. Shown then reads the visible layers
 * back as one string. The last tests stand apart from her and cover colour text, the simple doll
 * parser and the turning of sprites into buttons.
 */
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Game.DressUp;

public sealed class DollTests : IDisposable
{
    private const string Name = "Ann";

    /// <summary>
    /// The index becomes each sprite's drawing order, so later names lie in front. Shown keeps this
    /// order too, and expected strings have to follow it.
    /// </summary>
    private static readonly string[] Layers =
        ["body", "hair_short", "hair_long", "top_front_plain", "top_front_01", "top_back_01", "top_front_02", "skirt_01", "dress_01", "lids"];

    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// With addPrefix one piece can span several layers: "top_01" stands for top_front_01 and
    /// top_back_01. Exclusions are listed on both sides, so whichever of a top and a dress comes
    /// last removes the other. The base entry "unknown" matches no layer and must not disturb the
    /// rest.
    /// </summary>
    private readonly PDCharacter doll = new()
    {
        characterName = Name,
        characterDecription =
        {
            groupsDescription =
            [
                new() { prefix = "hair" },
                new() { prefix = "top", addPrefix = ["front", "back"], exclusions = ["dress"] },
                new() { prefix = "skirt", exclusions = ["dress"] },
                new() { prefix = "dress", exclusions = ["top", "skirt"] },
            ],
            groupsColorizeDescription = [new() { name = "skin", elements = ["body"] }],
            baseElements = ["skin", "hair_short", "top_plain", "unknown"],
        },
    };

    public DollTests()
    {
        // One square serves for all the layers, so they overlap completely and only the drawing
        // order tells them apart under a tap.
        var square = new Pixels(100, 100).ToSprite();
        var root = new Node(Name).At(3, 4).With(doll)
            .With(Layers.Select((layer, order) => new Node(layer).With(new SpriteRenderer { Sprite = square, Order = order })));
        doll.eyesClosed = root.Child("lids")!.Hidden();
        game.Add(root);
    }

    private string Shown => string.Join(' ', Layers.Where(game.Shows));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pressing a worn piece again takes it off, and another piece of the same group replaces it.
    /// The base top shows only while neither a top nor a dress is worn: "top_01 skirt_01 dress_01"
    /// ends with the dress alone, while in "dress_01 skirt_01" the skirt removes the dress and the
    /// plain top comes back.
    /// </summary>
    [Theory]
    [InlineData("", "top_front_plain")]
    [InlineData("top_01", "top_front_01 top_back_01")]
    [InlineData("top_01 top_02", "top_front_02")]
    [InlineData("top_01 top_01", "top_front_plain")]
    [InlineData("top_01 skirt_01 dress_01", "dress_01")]
    [InlineData("dress_01 skirt_01", "top_front_plain skirt_01")]
    [InlineData("no_such_piece", "top_front_plain")]
    public void Presses_dress_her_by_groups_and_exclusions_over_the_base_layer(string presses, string clothes)
    {
        Array.ForEach(presses.Split(' '), piece => Press(piece));

        Assert.Equal("body hair_short " + clothes, Shown);
    }

    [Fact]
    public void A_based_press_replaces_the_base_element_quietly_and_never_toggles()
    {
        // An ordinary second press would take the piece off. A based press sets the base element,
        // so repeating it changes nothing.
        Press("hair_long", based: true);
        Press("hair_long", based: true);

        Assert.Equal("body hair_long top_front_plain", Shown);
        Assert.Empty(game.Sent<DDDressedMsg>());
    }

    [Fact]
    public void Messages_for_another_doll_pass_her_by_except_colours()
    {
        Transmitter.Send(new SimpleDressMsg(based: false) { characterName = "Bea", name = "dress_01" });
        // Colours are applied whatever name the message carries, unlike the dress message above.
        Transmitter.Send(new ColorizeDressMsg { characterName = "Bea", name = "skin", color = new Color(1, 0, 0) });

        Assert.Empty(doll.currentCharacter.elements);
        Assert.Equal(new Color(1, 0, 0), game.Find("body").Require<Graphic>().Color);
        Assert.Equal("#FF0000FF", doll.currentCharacter.skin.value);
    }

    [Fact]
    public void The_saved_look_can_be_restored_again_after_more_dressing()
    {
        Press("top_02");
        Transmitter.Send(new CharacterInfoSaveMsg { characterName = Name });

        // The second round catches a restore that hands out the saved look itself: dressing would
        // then alter the saved copy, and the next restore would bring back the wrong clothes.
        for (var round = 0; round < 2; round++)
        {
            Press("dress_01");
            Press("hair_long", based: true);
            Transmitter.Send(new CharacterInfoRestoreMsg { characterName = Name });

            Assert.Equal("body hair_short top_front_02", Shown);
        }
    }

    [Fact]
    public void Of_overlapping_sprites_a_tap_takes_off_the_one_in_front()
    {
        game.ExpectError("skirt_01");
        game.ExpectError("Click!!!");
        Press("skirt_01");
        Press("top_01");

        // The point is measured from the doll, who stands at (3, 4), and falls just inside the
        // corner of a square reaching 50 pixels each way. The skirt has order 7 and the top's
        // layers 4 and 5, so the skirt comes off.
        Transmitter.Send(new DDTryUndressMsg { position = new Vector2(45, -45) });

        Assert.Equal(["top_01"], doll.currentCharacter.elements);
    }

    [Fact]
    public void She_blinks_until_told_to_stop_and_then_keeps_her_eyes_as_she_is_told()
    {
        game.Step(frames: 5);
        game.WaitUntil(() => game.Shows("lids"), seconds: 2.1f);
        game.Wait(seconds: 0.45f);
        Assert.True(game.Shows("lids"));

        Eyes(EyesControlMsg.Type.BlinkOff);
        // WaitUntil throws when its time runs out, so the exception proves that the lids stayed
        // open for five seconds. They were shut just before, which means BlinkOff has to open them
        // itself.
        Assert.Throws<PlayException>(() => game.WaitUntil(() => game.Shows("lids"), seconds: 5));
        Eyes(EyesControlMsg.Type.Close);
        Assert.Throws<PlayException>(() => game.WaitUntil(() => !game.Shows("lids"), seconds: 5));
        Eyes(EyesControlMsg.Type.BlinkOn);
        game.WaitUntil(() => !game.Shows("lids"), seconds: 3);
    }

    [Fact]
    public void The_debug_list_puts_a_piece_on_and_takes_it_off()
    {
        doll.debug = true;
        game.Step(frames: 2);

        game.TapGui("dress_01");
        Assert.True(game.Shows("dress_01"));
        game.TapGui("dress_01");
        Assert.False(game.Shows("dress_01"));
    }

    [Fact]
    public void Colour_text_is_clamped_rounded_and_read_in_either_case()
    {
        // 2 is clamped to FF and -1 to 00, while 0.5 × 255 = 127.5 rounds up to 128, which is 80
        // in hexadecimal.
        Assert.Equal("#FF0080FF", new TextColor(new Color(2, -1, 0.5f)).value);
        // The value is written with a leading "#", but the reader takes eight bare digits with
        // alpha last.
        Assert.Equal(Color.Hex(0x12ab34).WithAlpha(0), TextColor.StringToColor("12aB3400"));
        Assert.ThrowsAny<Exception>(() => TextColor.StringToColor("#12AB34"));
    }

    [Fact]
    public void The_simple_parser_pairs_front_and_back_hair_and_colours_the_body()
    {
        static Node Part(string name) => new Node(name).With(new SpriteRenderer());
        var root = game.Add(new Node("Simple").With(new Node("doll").With(
            new Node("body").With(Part("head"), Part("body_main")),
            new Node("hair_front").With(Part("hair_front_01"), Part("hair_front_02")),
            new Node("hair_back").With(Part("hair_back_02")))));
        var parser = game.Add(new DDCharacterParser { dollRoot = root, color = Palette.Pink });
        game.Step();
        // No hair name has been set yet, so style 02 is the parser's own choice.
        Assert.Equal(["head", "body_main", "hair_front_02", "hair_back_02"], root.GetInSubtree<SpriteRenderer>().Select(part => part.Node.Name));

        parser.hairName = "01";
        parser.SetHair();
        parser.SetColor();

        // Style 01 has no back part, so no back hair is left. The colour reaches the parts under
        // "body" and leaves the hair white.
        Assert.Equal(
            [("head", Palette.Pink), ("body_main", Palette.Pink), ("hair_front_01", Color.White)],
            root.GetInSubtree<SpriteRenderer>().Select(part => (part.Node.Name, part.Color)));
    }

    [Fact]
    public void Sprites_become_buttons_in_reverse_order_with_the_offset_added_at_every_depth()
    {
        var sprite = new Pixels(40, 60).ToSprite();
        var source = new Node("Source").With(
            new Node("a").At(1.5f, -2).With(new SpriteRenderer { Sprite = sprite }),
            new Node("b").With(new Node("c")));
        var page = game.Add(Ui.Canvas("Page").With(new Node("old")));

        SpriteRendererToUIImageConverter.ConvertSpriteRendererToUIButton(source, page, new Vector3(0, -362, 0));

        Assert.Equal(["b", "a"], page.Children.Select(child => child.Name));
        var button = Assert.Single(page.GetInSubtree<Button>());
        // At 100 pixels a unit, (1.5, -2) becomes (150, -200), and the offset of -362 makes that
        // (150, -562). Node "b" has no sprite and gets no button.
        Assert.Equal(Rect.Around(Screen.Centre + new Vector2(150, -562), sprite.Size), button.Node.WorldRect);
        // "c" lies inside "b" and both are moved by the offset, so it ends up 2 × 362 below the
        // centre.
        Assert.Equal(Screen.Centre.Y - 2 * 362, game.Find("Page/c").Position.Y);
    }

    private static void Press(string piece, bool based = false) =>
        Transmitter.Send(new SimpleDressMsg(based) { characterName = Name, name = piece });

    private static void Eyes(EyesControlMsg.Type type) => Transmitter.Send(new EyesControlMsg { characterName = Name, type = type });
}
