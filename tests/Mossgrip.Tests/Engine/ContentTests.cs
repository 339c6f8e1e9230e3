/*
 * Writes small SVG files to a temporary content folder, loads them through a test game and checks
 * cropping, placement, detail, error messages and, above all, when pixels are freed. A sprite's
 * Image is its decoded picture, and the Handle of an SKImage becomes 0 once it is freed, so tests
 * keep the first image and watch its Handle across steps. The constructor writes kit.svg and
 * room.svg for each test, as xUnit builds a new instance every time. The last two tests cover
 * label layout and the sound mixer.
 */
using Mossgrip.Engine.Audio;
using Mossgrip.Engine.Scenes;
using SkiaSharp;

namespace Mossgrip.Tests.Engine;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Left open after a trailing blank, so that each picture can add its own attributes and close
    /// the tag.
    /// </summary>
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" xmlns:inkscape="http://www.inkscape.org/namespaces/inkscape" """;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TempFolder content = new();

    public ContentTests()
    {
        // The clip hides the right half of the tile, so its visible part is 20 by 40, not 40 by
        // 40.
        content.Write("kit.svg", Open + """
            ><clipPath id="half"><rect width="20" height="40"/></clipPath><rect id="tile" width="40" height="40" clip-path="url(#half)"/></svg>
            """);
        // The back sticks out of the 400 wide picture on both sides, to be cropped. The tile has
        // no fill of its own in the kit and takes the red from the element that uses it.
        content.Write("room.svg", Open + """
            width="400" height="400"><rect inkscape:label="back" x="-9" width="500" height="400" fill="#00f"/>
            <g inkscape:label="group" transform="translate(200 100)">
              <use inkscape:label="tile" href="kit.svg#tile" fill="#f00"/>
              <rect inkscape:label="secret" style="display:none" width="20" height="40"/>
            </g></svg>
            """);
    }

    public void Dispose() => content.Dispose();

    /// <summary>A layered picture of one red square layer.</summary>
    private void WriteSquare(string name, int side, string layer) =>
        content.Write($"{name}.svg", Open + $"""width="{side}" height="{side}"><rect inkscape:label="{layer}" width="{side}" height="{side}" fill="#f00"/></svg>""");

    /// <summary>Shows the room, and gives the pixels of its back.</summary>
    private static (Node Room, SKImage Back) ShowRoom(TestGame game)
    {
        var room = game.Add(Assets.Layers("room").BuildSprites(Anchor.Centre));
        // The image is handed out now because, once it is freed, asking the sprite again would
        // read a new one.
        return (room, room.FindChildComponent<SpriteRenderer>("back")!.Sprite!.Image);
    }

    /// <summary>Compares by reference only: on a failure the runtime would describe a freed picture, and crash.</summary>
    private static void AssertKept(SKImage image, Sprite sprite) => Assert.True(ReferenceEquals(image, sprite.Image), "the picture was freed and read again");

    [Fact]
    public void A_layered_picture_becomes_cropped_sprites_listed_topmost_first_and_drawn_in_place()
    {
        using var game = TestGame.Bare(content.Path);

        var room = game.Add(Assets.Layers("room").BuildSprites(Anchor.Bottom));

        // SVG paints later elements over earlier ones, so listing the topmost first reverses the
        // order of the file.
        Assert.Equal("room group secret tile back", string.Join(' ', room.Subtree().Select(node => node.Name)));
        // A layer with display:none still becomes a node, but an inactive one.
        Assert.False(room.FindChildByName("secret")!.IsActive);
        Assert.Equal(new Vector2(400, 400), room.FindChildComponent<SpriteRenderer>("back")!.Sprite!.Size);
        Assert.Equal(new Vector2(20, 40), room.FindChildComponent<SpriteRenderer>("tile")!.Sprite!.Size);
        var frame = game.Frame();
        // The picture stands on the frame's centre (540, 960), with y counted upwards. The tile,
        // 200 from the left and 100 from the top, thus covers x 540 to 560 and y 1220 to 1260, and
        // y 950 lies just below the picture.
        Assert.Equal((Red, Blue, Color.White), (frame[550, 1240], frame[570, 1240], frame[540, 950]));
    }

    [Fact]
    public void Pixels_are_freed_when_nothing_shows_them_and_come_back_when_asked_for()
    {
        using var game = TestGame.Bare(content.Path);
        var room = game.Add(Assets.Layers("room").BuildSprites(Anchor.Centre));
        var back = room.FindChildComponent<SpriteRenderer>("back")!.Sprite!;
        var first = back.Image;

        game.World.Assets.ReleaseUnused();
        game.Step();
        // The room is still in the scene, so asking for a release must not touch its pixels.
        AssertKept(first, back);

        room.Destroy();
        game.World.Assets.ReleaseUnused();
        game.Step();
        // The pixels outlast the first step after the request and are freed in the second, so code
        // that still holds the image has a frame to finish with it.
        Assert.NotEqual(0, first.Handle);
        game.Step();
        Assert.Equal(0, first.Handle);
        // Reading through the sprite loads the freed picture again.
        Assert.Equal(Blue, back.ReadPixels()[5, 5]);
    }

    [Fact]
    public void Layered_pictures_asked_for_frame_after_frame_do_not_hold_off_freeing_the_old_ones()
    {
        WriteSquare("cat", 40, "fur");
        using var game = TestGame.Bare(content.Path);
        var (room, first) = ShowRoom(game);
        game.Step(3);

        room.Destroy();
        game.World.Assets.ReleaseUnused();
        // Each turn asks for another layered picture. If that restarted the wait before freeing,
        // the room's pixels would still be there after thirty frames.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Add(Assets.Layers("cat").BuildSprites(Anchor.Centre));
            game.Step();
        }

        Assert.Equal(0, first.Handle);
    }

    [Fact]
    public void A_scene_that_opens_frees_the_pixels_of_the_last_at_the_end_of_its_second_frame()
    {
        var scenes = new SceneCatalog([new("A", () => Assets.Layers("room").BuildSprites(Anchor.Centre)), new("B", () => new Node("b"))]);
        using var game = TestGame.Start(new TestSetup("A") { Scenes = scenes, ContentFolder = content.Path });
        // Holds the first scene's image before the change, since the sprite is out of reach once B
        // is open.
        var first = game.World.Scenes.Root.FindChildComponent<SpriteRenderer>("back")!.Sprite!.Image;
        game.Step();

        game.World.Scenes.LoadAsync("B");
        game.Step();
        Assert.Equal("B", game.World.Scenes.ActiveName);
        // B is open after one frame but the old pixels are still there; they go in the second,
        // without the test asking for a release.
        Assert.NotEqual(0, first.Handle);

        game.Step();
        Assert.Equal(0, first.Handle);
    }

    [Fact]
    public void A_layered_picture_put_in_the_place_of_another_frees_the_old_pixels_and_keeps_its_own()
    {
        WriteSquare("hall", 300, "back");
        using var game = TestGame.Bare(content.Path);
        var (room, old) = ShowRoom(game);
        game.Step();

        room.Destroy();
        // Built but not yet added to the scene, and its pixels are already asked for: a picture in
        // preparation must not be mistaken for an unused one.
        var hall = Assets.Layers("hall").BuildSprites(Anchor.Centre);
        var back = hall.FindChildComponent<SpriteRenderer>("back")!.Sprite!;
        var fresh = back.Image;
        game.Step(2);

        // No release was asked for up to here, so replacing one picture with another must be
        // enough to free the old pixels.
        Assert.Equal(0, old.Handle);
        AssertKept(fresh, back);
        game.Add(hall);
        // Now that the hall is shown, an explicit release must spare it as well.
        game.World.Assets.ReleaseUnused();
        game.Step(2);
        AssertKept(fresh, back);
        Assert.Equal(Red, back.ReadPixels()[5, 5]);
    }

    [Fact]
    public void A_small_window_keeps_pictures_at_half_size_in_the_same_places_until_it_grows()
    {
        using var game = TestGame.Bare(content.Path);
        // Set before the room is loaded, so its layers are read at half size from the start.
        game.World.Assets.SetDisplayScale(0.5f);
        var room = game.Add(Assets.Layers("room").BuildSprites(Anchor.Bottom));
        var tile = room.FindChildComponent<SpriteRenderer>("tile")!.Sprite!;

        var frame = game.Frame();
        // The tile is 10 pixels wide instead of 20 but still ends at x 560: 557 is red and 563 is
        // blue.
        Assert.Equal((10, Red, Blue), (tile.Image.Width, frame[557, 1240], frame[563, 1240]));
        // Points are fractions of the tile's size: 1.2 lies 4 units beyond the right edge and 2
        // lies 20 beyond. The reach of 12 counts full-size units; in halved pixels the second
        // distance would be 10 and pass.
        Assert.Equal((true, false), (tile.IsSolidNear(new Vector2(1.2f, 0.5f), reach: 12), tile.IsSolidNear(new Vector2(2, 0.5f), reach: 12)));

        game.World.Assets.SetDisplayScale(1);
        // The sharp pixels arrive in the background without a frame being stepped, so the test
        // waits for them.
        Assert.True(SpinWait.SpinUntil(() => tile.Image.Width == 20, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_halved_layer_covers_the_pairs_of_pixels_that_its_sharp_replacement_covers()
    {
        // The odd corner at 21, 9 makes the layer's edges cut through pairs of pixels, the case in
        // which halving can shift or crop it.
        var path = content.Write("odd.svg", Open + """width="64" height="64"><rect inkscape:label="spot" x="21" y="9" width="15" height="30" fill="#f00"/></svg>""");

        var (full, half, sharp) = (Spot(LayerDetail.Full), Spot(LayerDetail.Half), Spot(LayerDetail.FullOnPairs));

        Assert.Equal(new SKRectI(21, 9, 36, 39), full.Bounds);
        // The edges move outwards to even numbers, giving 16 by 32 pixels, or 8 by 16 when halved.
        // Sharing these bounds lets the sharp picture replace the halved one without a jump.
        Assert.Equal((new SKRectI(20, 8, 36, 40), new SKRectI(20, 8, 36, 40)), (half.Bounds, sharp.Bounds));
        Assert.Equal((8, 16, 16, 32), (half.Image!.Width, half.Image.Height, sharp.Image!.Width, sharp.Image.Height));
        var (pixels, sharpPixels) = (Pixels.From(half.Image), Pixels.From(sharp.Image));
        // The corner pixel stands for four full ones, of which the spot covers one, hence an alpha
        // of about 0.25.
        Assert.InRange(pixels[0, 0].A, 0.23f, 0.27f);
        Assert.Equal((Red, 0f, Red), (pixels[4, 8], sharpPixels[0, 0].A, sharpPixels[1, 1]));

        PictureLayer Spot(LayerDetail detail) => Assert.Single(SvgRasteriser.Layers(path, detail).Children);
    }

    /// <summary>
    /// In turn: no such file, a file that is not whole XML, a link to an element that the kit
    /// lacks, and a name that leads out of the content folder. For the broken link the message
    /// names the file that was searched.
    /// </summary>
    [Theory]
    [InlineData("absent", "\"absent\" is missing")]
    [InlineData("torn", "\"torn\" cannot be read")]
    [InlineData("borrower", "kit.svg has no element \"nothing\"")]
    [InlineData("../outside", "outside the content folder")]
    public void A_missing_or_broken_asset_is_reported_by_name(string name, string message)
    {
        content.Write("torn.svg", "<svg");
        content.Write("borrower.svg", Open + """width="9" height="9"><use href="kit.svg#nothing"/></svg>""");
        using var game = TestGame.Bare(content.Path);

        Assert.Contains(message, Assert.Throws<ContentException>(() => Assets.Layers(name)).Message);
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_while_it_stretches()
    {
        content.Write("frame.svg", Open + """width="30" height="30"><rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#00f"/></svg>""");
        using var game = TestGame.Bare(content.Path);
        game.Add(new Node("canvas").With(new UiCanvas(), new Image { Sprite = Assets.Sprite("frame"), Border = 10 }));

        var frame = game.Frame();

        // The border stays 10 wide. Stretched evenly, a third of the 1080 wide frame would be red
        // and x 100 with it; here it is already blue.
        Assert.Equal((Red, Blue, Red), (frame[5, 900], frame[100, 900], frame[500, 1915]));
    }

    [Fact]
    public void A_label_wraps_at_blanks_and_shrinks_rather_than_cut_a_word()
    {
        var label = new Node("label").Sized(300, 130).Add(new Label { Text = "two short lines", FontSize = 50 });
        Assert.Equal((2, 50), (label.Layout.Lines.Count, label.Layout.FontSize));

        // A single long word has no blank to wrap at, so the font shrinks until the word fits the
        // 300 wide box, and no further than needed.
        label.Text = "Конфиденциальность";
        Assert.Single(label.Layout.Lines);
        Assert.InRange(label.Layout.Size.X, 270, 300);
    }

    [Fact]
    public void The_mixer_ends_a_sound_loops_the_music_and_obeys_the_volumes()
    {
        using var game = TestGame.Bare();
        // No device pulls the sound here; the test says that there is one and calls Mix itself.
        var mixer = new Mixer { HasDevice = true };
        var clip = Assets.Sound("Sounds/button");
        // Exactly as long as the clip, so one call to Mix plays it from start to end.
        var buffer = new float[SamplesOf(clip)];

        mixer.Play(clip, 1);
        var full = Peak();
        // The second call gives silence: the sound has ended, and Mix has cleared the samples left
        // in the reused buffer.
        Assert.Equal((true, 0), (full > 0.05f, Peak()));

        mixer.MusicVolume = 0.5f;
        mixer.PlayMusic(clip, 0.5f, fadeSeconds: 0);
        // The music volume and the clip's own volume multiply, 0.5 * 0.5 = 1/4. The second peak
        // equals the first because music starts over at its end.
        Assert.Equal((full / 4, full / 4), (Peak(), Peak()));

        static int SamplesOf(SoundClip clip) => clip.Samples.Result.Length;

        float Peak()
        {
            mixer.Mix(buffer);
            return buffer.Max();
        }
    }
}
