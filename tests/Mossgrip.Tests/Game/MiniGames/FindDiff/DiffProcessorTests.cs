/*
 * Checks the search for differences between two pictures: masking, growing, splitting into
 * numbered regions, and drawing outlines. Random pictures go through both DiffProcessor and the
 * plain loops of PlainFinder, and the two results must match pixel for pixel. Small pictures made
 * by hand cover the limits, the softening of edges and the shape of an outline. AssertRegionsOf is
 * the shared check, which rebuilds boxes, textures and the region map from the expected members.
 */
using Mossgrip.Game.MiniGames.FindDiff;

namespace Mossgrip.Tests.Game.MiniGames.FindDiff;

public class DiffProcessorTests
{
    private static readonly Pixel White = PlainFinder.Grey(255);
    private static readonly Pixel Red = new(200, 10, 20, 255);

    /// <summary>
    /// The sizes include pictures one pixel wide or high, a radius of 28 that is larger than the
    /// height of 20, a radius of 0, and a share of 0 where no pixel is changed.
    /// </summary>
    [Theory]
    [InlineData(61, 47, 0, 6f, 0.3)]
    [InlineData(61, 47, 1, 6f, 0.05)]
    [InlineData(64, 40, 3, 5.5f, 0.02)]
    [InlineData(97, 53, 7, 6.34f, 0.004)]
    [InlineData(70, 20, 28, 0f, 0.001)]
    [InlineData(1, 40, 2, 6f, 0.2)]
    [InlineData(40, 1, 2, 6f, 0.2)]
    [InlineData(20, 20, 4, 6f, 0)]
    public void Random_pairs_give_the_regions_of_the_plain_loops(int width, int height, int radius, float threshold, double changedShare)
    {
        // The seed comes from the case itself, so a failing case fails again with the same pixels.
        var random = new Random(width + radius);
        var a = Fill(width * height, () => new Pixel(Any(random), Any(random), Any(random), Any(random)));
        // Unchanged pixels still get alpha 7, so the two pictures differ in alpha almost
        // everywhere.
        var b = Array.ConvertAll(a, p =>
            random.NextDouble() < changedShare ? new Pixel(Near(p.R), Near(p.G), Near(p.B), 0) : p with { A = 7 });
        var mask = PlainFinder.Mask(a, b, threshold);
        var grown = PlainFinder.Grow(mask, radius, width);

        Assert.Equal(mask, DiffProcessor.GenerateDiffMask(a, b, width, height, threshold));
        Assert.Equal(grown, DiffProcessor.GrowMask(mask, radius, width, height));
        AssertRegionsOf(grown, width, DiffProcessor.FindAllRegions(grown, width, height));
        // The single call has to give the same regions as masking, growing and splitting one after
        // the other.
        AssertRegionsOf(grown, width, DiffProcessor.FindDifferences(a, b, width, height, threshold, radius));

        // The upper bound of Next is exclusive, so a channel moves by -14 to 14. The clamp keeps
        // 250 + 14 at 255 where a plain cast would wrap to 8.
        byte Near(byte channel) => (byte)Math.Clamp(channel + random.Next(-14, 15), 0, 255);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Pictures_that_are_no_masks_are_grown_blurred_and_split_as_by_the_plain_loops(int radius)
    {
        const int width = 37;
        const int height = 23;
        var random = new Random(radius);
        // About three in four pixels are blank, and the rest have a red of 0, 85, 170 or 255. Some
        // pixels are therefore not blank and yet have no red, which a true mask would not contain.
        var picture = Fill(width * height, () =>
            random.Next(4) > 0 ? default : new Pixel((byte)(random.Next(4) * 85), Any(random), 1, Any(random)));
        var grown = PlainFinder.Grow(picture, radius, width);
        var reds = Array.ConvertAll(picture, pixel => pixel.R);
        var discs = picture.Select((_, index) => PlainFinder.Disc(picture, index, radius, width).ToList());

        Assert.Equal(grown, DiffProcessor.GrowMask(picture, radius, width, height));
        Assert.Equal(grown, picture.Select((_, i) => DiffProcessor.GetMaxColor(picture, i % width, i / width, radius, width, height)));
        Assert.Equal(grown, picture.Select((_, i) => DiffProcessor.GetMaxColor_(picture, i % width, i / width, radius, width, height)));
        // This overload works on the red channel alone, so its byte is widened to a grey pixel
        // before comparing.
        Assert.Equal(grown, picture.Select((_, i) =>
            PlainFinder.Grey(DiffProcessor.GetMaxColor(reds, i % width, i / width, radius, width, height))));
        // The cast drops the fraction, so the blur must round down: a mean of 84.75 gives 84.
        Assert.Equal(
            discs.Select(disc => new Pixel(
                (byte)disc.Average(p => p.R), (byte)disc.Average(p => p.G), (byte)disc.Average(p => p.B), (byte)disc.Average(p => p.A))),
            DiffProcessor.Blure(picture, radius, width, height));
        // With isPureStoke false the picture stays, and the colour goes just where red was 0 and
        // growing made it larger.
        Assert.Equal(
            picture.Select((pixel, i) => pixel.R == 0 && grown[i].R > 0 ? Red : pixel),
            DiffProcessor.StrokeMask(picture, radius, width, height, Red, isPureStoke: false));
        AssertRegionsOf(picture, width, DiffProcessor.FindAllRegions(picture, width, height));
    }

    [Fact]
    public void One_component_stops_at_visited_pixels_and_marks_its_own()
    {
        bool[] visited = [false, false, true, false];
        byte[] map = [255, 255, 255, 255];

        // The search starts at pixel 1 with number 9. It reaches pixel 0, but pixel 2 is already
        // visited and blocks the way to pixel 3, so the box is 2 wide.
        var region = DiffProcessor.FindConnectedComponent(1, [White, White, White, White], visited, 4, 1, 9, map);

        Assert.Equal((0, 2), (region.x, region.width));
        Assert.Equal([true, true, true, false], visited);
        Assert.Equal([9, 9, 255, 255], map);
    }

    [Fact]
    public void The_map_holds_255_regions_and_refuses_one_more()
    {
        // White pixels at even places never touch, so 512 pixels make 256 regions and the first
        // 510 make 255.
        var dots = Enumerable.Range(0, 512).Select(i => i % 2 == 0 ? White : default).ToArray();

        // The last dot, at 508, has number 508 / 2 = 254. The value 255 marks a pixel without a
        // region, so a further region has no number left.
        Assert.Equal(254, DiffProcessor.FindAllRegions(dots[..510], 510, 1).regionMap[508]);
        Assert.Throws<InvalidDataException>(() => DiffProcessor.FindAllRegions(dots, 512, 1));
    }

    /// <summary>
    /// The count and position of filled side neighbours decide: two that meet at a corner give 127,
    /// three give 192. Two opposite ones, all four, or diagonal ones with a single side leave the
    /// middle empty, and a filled middle stays at 255.
    /// </summary>
    [Theory]
    [InlineData("... ... ...", 0)]
    [InlineData("#.# #.. #.#", 0)]
    [InlineData("... #.# ...", 0)]
    [InlineData(".#. ... .#.", 0)]
    [InlineData(".#. ..# ...", 127)]
    [InlineData("... #.. .#.", 127)]
    [InlineData(".#. #.# ...", 192)]
    [InlineData(".#. #.# .#.", 0)]
    [InlineData(".#. ### ...", 255)]
    public void Softening_fills_corners_and_notches(string rows, byte middleAlpha)
    {
        // Empty cells keep the red colour with alpha 0, so the comparison of the middle pixel
        // turns on alpha alone.
        Pixel[] picture = [.. rows.Replace(" ", "").Select(cell => cell == '#' ? Red : Red with { A = 0 })];

        Assert.Equal(Red with { A = middleAlpha }, DiffProcessor.AddAntiAliasing(picture, 3, 3)[4]);
    }

    [Fact]
    public void An_outline_is_a_soft_ring_that_may_overhang_the_picture_and_is_drawn_once()
    {
        var region = DiffProcessor.FindAllRegions([White, White, default, default], 2, 2).regions.Single();

        var outline = region.GetGameTexture(8, Red, isPureStoke: true, 5);

        // The region is 2 by 1 at the origin and gets a margin of 17 on each side: 2 + 34 = 36 and
        // 1 + 34 = 35. The position goes negative because the outline is not cut at the picture's
        // edge.
        Assert.Equal((-17, -17, 36, 35), (outline.x, outline.y, outline.width, outline.height));
        var middleRow = outline.regionTexture.AsSpan(17 * 36, 36).ToArray();
        // Row 17 runs through the region itself: 9 clear, 8 solid, the 2 pixels of the region left
        // open, 8 solid and 9 clear.
        Assert.Equal(".........########..########.........", string.Concat(middleRow.Select(pixel => pixel.A == 255 ? '#' : '.')));
        Assert.Contains(Red with { A = 127 }, outline.regionTexture);
        // The second call must return the stored outline and not draw a new one.
        Assert.Same(outline, region.GetGameTexture(8, Red, isPureStoke: true, 5));
    }

    [Fact]
    public void The_preview_shows_the_steps_and_lists_the_regions_when_it_starts()
    {
        using var game = TestGame.Bare();
        var changed = new Pixel[40 * 40];
        changed[10 + 10 * 40] = changed[30 + 30 * 40] = White;
        var preview = game.Add(new DiffProcessor
        {
            firstImage = new Pixels(40, 40),
            secondImage = Pixel.PictureOf(changed, 40, 40),
            maskRenderer = new Image(),
            grownRenderer = new Image(),
        });

        game.Step();

        // Pixel (17, 10) is 7 to the right of the dot at (10, 10), so it is black in the mask and
        // white once grown. The same reach makes each region 1 + 2 * 7 = 15 wide.
        Assert.Equal(Color.Black, preview.maskRenderer!.Sprite!.ReadPixels()[17, 10]);
        Assert.Equal(Color.White, preview.grownRenderer!.Sprite!.ReadPixels()[17, 10]);
        Assert.Equal([15, 15], preview.textureRegions.Select(region => region.Size.X));
    }

    [Fact]
    public void A_worker_can_compute_a_level()
    {
        var level = new FindDiffLevelDescription { textureA = new Pixels(3, 1), textureB = Pixel.PictureOf([White, default, White], 3, 1) };

        level.Calculate(treshhold: 6, growRadius: 0, async: true);

        // The worker sets the result at some later moment, so the test polls for it and gives up
        // after a minute.
        Assert.True(SpinWait.SpinUntil(() => level.regionsDescription is not null, TimeSpan.FromMinutes(1)));
        Assert.Equal([0, 255, 1], level.regionsDescription!.regionMap);
    }

    private static byte Any(Random random) => (byte)random.Next(256);

    private static Pixel[] Fill(int count, Func<Pixel> next) => [.. Enumerable.Range(0, count).Select(_ => next())];

    private static void AssertRegionsOf(Pixel[] pixels, int width, FindDiffRegionsDecription actual)
    {
        var expected = PlainFinder.Regions(pixels, width);
        // Pixels outside the regions must keep 255, so the map starts filled with it.
        var map = Enumerable.Repeat((byte)255, pixels.Length).ToArray();
        Assert.Equal(expected.Count, actual.regions.Count);
        foreach (var (number, members) in expected.Index())
        {
            // The box covers the lowest to the highest member in both directions, hence the + 1:
            // columns 3 to 5 are 3 wide.
            var (left, bottom) = (members.Min(i => i % width), members.Min(i => i / width));
            var (across, up) = (members.Max(i => i % width) - left + 1, members.Max(i => i / width) - bottom + 1);
            var texture = new Pixel[across * up];
            // Just the region's own members are copied, so a pixel of another region inside the
            // same box must be blank in the texture.
            members.ForEach(i => (texture[i % width - left + (i / width - bottom) * across], map[i]) = (pixels[i], (byte)number));
            var region = actual.regions[number];
            Assert.Equal((left, bottom, across, up), (region.x, region.y, region.width, region.height));
            Assert.Equal(texture, region.regionTexture);
        }

        Assert.Equal(map, actual.regionMap);
    }
}
