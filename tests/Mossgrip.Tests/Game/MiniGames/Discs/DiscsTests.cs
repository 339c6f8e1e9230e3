/*
 * Plays the disc puzzle by pressing and dragging around the shared centre of its four discs. The
 * test framework builds a new instance for each case, so the constructor starts a fresh scene and
 * waits before a test touches it, and Dispose closes the game. The list runs from the outer ring
 * at index 0 to the disc over the centre at index 3. Turn does the long drags, while the other
 * tests set angles directly to reach the edge cases.
 */
using Mossgrip.Game.MiniGames.Discs;

namespace Mossgrip.Tests.Game.MiniGames.Discs;

public sealed class DiscsTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(DiscsScene.Name);
    private readonly List<RotPuzzleElement> discs;

    public DiscsTests()
    {
        discs = game.All<RotPuzzleElement>();
        game.Wait(1.6f);
    }

    private Vector2 Centre => discs[0].Node.Position.XY();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dragging_each_ring_upright_leaves_the_whole_picture_and_one_reward()
    {
        Assert.Equal(4, discs.Count);
        Assert.All(discs, disc => Assert.InRange(disc.Node.Angle, 25, 295));

        // The mixed order shows that a ring can be solved before or after its neighbours.
        foreach (var disc in new[] { discs[1], discs[3], discs[0], discs[2] })
        {
            Assert.False(game.Sounds.Contains("reward") || game.Shows("Cheer"));
            // Turning anticlockwise raises the angle in steps of 5 degrees, so a disc at 295 needs
            // (360 - 295) / 5 = 13 steps to stand upright.
            Turn(disc, steps: (int)((360 - disc.Node.Angle) / 5));
            game.Release();
            game.Wait(0.9f);
            // A solved disc stays for 0.9 seconds after the release and is gone by 1.1.
            Assert.True(disc.Node.IsActive);
            game.Wait(0.2f);
            Assert.False(disc.Node.IsActive);
        }

        Assert.True(game.Shows("picture"));
        Assert.Equal((4, 1), (game.Sounds.Count(sound => sound == "tick-2"), game.Sounds.Count(sound => sound == "reward")));

        game.Tap("Cheer/Again");
        game.WaitUntil(() => game.All<RotPuzzleElement>().Count == 4);
    }

    /// <summary>
    /// On the right side a move up turns by +5, and on the top a move to the right turns by -5. A
    /// move of 4 is too short, and one of 90 still gives a single step. The last press is about 594
    /// from the centre and turns nothing.
    /// </summary>
    [Theory]
    [InlineData(420, 20, 0, 6, 5)]
    [InlineData(-420, 20, 0, 6, -5)]
    [InlineData(20, 420, 6, 0, -5)]
    [InlineData(20, -420, 6, 0, 5)]
    [InlineData(420, 20, 0, 4, 0)]
    [InlineData(420, 20, 0, 90, 5)]
    [InlineData(420, 420, 0, 6, 0)]
    public void A_move_turns_the_outer_ring_its_way_by_one_step_at_most(float x, float y, float moveX, float moveY, float degrees)
    {
        var before = discs[0].Node.Angle;

        game.Press(Centre + new Vector2(x, y));
        game.MoveTo(Centre + new Vector2(x + moveX, y + moveY));
        game.Wait(0.2f);

        Assert.Equal(before + degrees, discs[0].Node.Angle);
    }

    [Fact]
    public void A_press_on_the_corner_of_an_inner_disc_goes_to_the_ring_that_shows_there()
    {
        discs[3].Node.Angle = 90;

        // This place is about 191 from the centre, and disc 2 must take the press although disc 3
        // lies above it there.
        game.Press(Centre + new Vector2(135, 135));

        Assert.Equal([false, false, true, false], discs.Select(disc => disc.isClicked));
    }

    [Fact]
    public void A_disc_measures_a_press_from_the_image_that_it_turns_by()
    {
        var face = new Node("Face").Sized(200, 200).At(150, 0).With(new DiscImage { Sprite = Assets.Sprite("Discs/ring-4") }, out var image);
        var spare = new RotPuzzleElement { circleImage = image };
        new Node("Spare").Sized(600, 600).At(0, -650).With(spare).With(face).Under(discs[0].Node.Parent!.Parent!);
        game.Step();

        // The press is about 85 from the middle of the face, whose half width is 100, but about
        // 218 from the middle of the spare node.
        game.Press(face.Position.XY() + new Vector2(60, 60));

        Assert.True(spare.isClicked);
    }

    [Theory]
    [InlineData(359.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    public void A_disc_snaps_only_when_let_go_within_a_degree_past_upright(float angle, bool snaps)
    {
        game.Press(Centre);
        discs[3].Node.Angle = angle;
        // While the press is held nothing may snap, even at 0.5 degrees.
        game.Wait(0.2f);
        Assert.False(discs[3].compliting);

        game.Release();

        // Both ends are closed off: 359.5 is just short of upright and 1 is already too far, so
        // they keep their angle, while 0.5 becomes 0.
        Assert.Equal((snaps, snaps ? 0 : angle), (discs[3].compliting, discs[3].Node.Angle));
    }

    [Theory]
    [InlineData(5, 72)]
    [InlineData(3.6f, 100)]
    [InlineData(2.4f, 150)]
    public void Many_steps_add_up_to_whole_turns_and_tick_sparingly(float step, int stepsInATurn)
    {
        const int turns = 5;
        var disc = discs[0];
        (disc.rotationStep, disc.Node.Angle) = (step, step);

        // The disc starts one step in, so 5 * 72 - 1 = 359 more steps end on exactly 1800 degrees.
        // The exact zero also rules out rounding drift with steps such as 3.6.
        Turn(disc, steps: turns * stepsInATurn - 1);

        Assert.Equal(0, disc.Node.Angle);
        var seconds = turns * stepsInATurn * TestGame.FrameSeconds;
        // The disc takes a step in each frame, but the ticks must stay about 0.3 to 0.33 seconds
        // apart.
        Assert.InRange(game.Sounds.Count(sound => sound == "tick-1"), seconds / 0.33, seconds / 0.3 + 1);
    }

    [Fact]
    public void The_shine_lights_the_snapped_ring_and_not_its_hole()
    {
        discs[0].Node.Angle = 0;
        var before = game.Frame();

        game.Wait(0.5f);

        var shining = game.Frame();
        // The first place is about 419 from the centre, on the outer ring, and the second about
        // 197, inside its hole.
        var (onRing, inHole) = (Centre + new Vector2(-215, -360), Centre + new Vector2(-100, -170));
        Assert.True(Red(shining, onRing) > Red(before, onRing) + 0.2f);
        Assert.Equal(Red(before, inHole), Red(shining, inHole));

        static float Red(Pixels frame, Vector2 place) => frame[(int)place.X, (int)place.Y].R;
    }

    /// <summary>Presses a ring and circles anticlockwise, far enough in each frame for one step.</summary>
    private void Turn(RotPuzzleElement disc, int steps)
    {
        // A move of 4 is too short for a step and 6 is enough, so 8 leaves a margin.
        const float pixelsInAFrame = 8;
        var radius = disc.Node.Size.X / 2 - 40;
        game.Press(Centre + new Vector2(radius, 0));
        for (var step = 1; step <= steps; step++)
        {
            // Dividing the arc length by the radius gives the angle, so the pointer covers the
            // same distance per frame on a small disc as on a large one.
            var (sin, cos) = MathF.SinCos(step * pixelsInAFrame / radius);
            game.MoveTo(Centre + new Vector2(cos, sin) * radius);
        }
    }
}
