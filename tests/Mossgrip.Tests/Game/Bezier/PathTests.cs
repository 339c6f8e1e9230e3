/*
 * Checks how a Bezier curve is turned into a list of points, and how a mover travels along such
 * points at a speed that may change on the way.
 */
using Mossgrip.Game.Bezier;

namespace Mossgrip.Tests.Game.Bezier;

public class PathTests
{
    [Fact]
    public void A_curve_is_sampled_in_world_space_and_stops_short_of_its_last_node()
    {
        var track = new Node("Track").At(1000, 0).With(new UIBezier(), out var curve).With(
            UIBezier.Knot(new(0, 0), new(-7, -7), new(0, 80)),
            UIBezier.Knot(new(100, 0), new(0, 80), new(10, 0)),
            UIBezier.Knot(new(130, 0), new(-10, 0), new(7, 7)));

        var points = curve.GetPonts();

        Assert.Equal(20, points.Count);
        // Each of the two segments gives ten points, its end left out. Halfway through the first,
        // x is 50 and y is (3 * 80 + 3 * 80) / 8 = 60, moved by the track's 1000. The last point
        // is at 0.9 of the second: 1100 + 27.
        Assert.Equal((track.Position, new Vector3(1050, 60, 0), new Vector3(1100, 0, 0)), (points[0], points[5], points[10]));
        Assert.Equal(1127, points[^1].X, tolerance: 0.01f);
    }

    [Fact]
    public void A_mover_follows_its_changing_speed_past_several_points_a_frame_and_reports_the_end_once()
    {
        using var game = TestGame.Bare();
        var line = game.Add(new UIBezier());
        line.Node.With(UIBezier.Knot(new(0, 0), default, new(100, 0)), UIBezier.Knot(new(300, 0), new(-100, 0), default));
        var mover = game.Add(new LinearMovementOnBezierCurve { pathBeh = line, speed = 60 });

        mover.StartMove();
        game.Step(9);
        Assert.Equal(10, mover.Node.Position.X, tolerance: 0.01f);
        mover.speed = 6000;
        game.Step();
        Assert.Equal(110, mover.Node.Position.X, tolerance: 0.01f);
        // The points lie 30 apart and end at 270. At 100 a frame the mover goes from 110 to 210;
        // the next move would pass the end, so it stays there and reports once.
        game.Step(10);

        Assert.Equal(210, mover.Node.Position.X, tolerance: 0.01f);
        Assert.Same(mover, game.Sent<LinearMovementOnBezierCompleteMsg>().Single().movement);
    }
}
