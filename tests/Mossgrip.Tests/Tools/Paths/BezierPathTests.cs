/*
 * Checks the sums behind closed Bezier paths: node lookup, points on a curve, the nearest segment,
 * walking along and the drawn line. The tests start from a fresh Square whose offset of 100 on x
 * tells local results from world ones, so a test may bend its nodes freely.
 */
using Mossgrip.Tools.Paths.Bezier;

namespace Mossgrip.Tests.Tools.Paths;

public sealed class BezierPathTests
{
    /// <summary>A square of side 10 on the ground.</summary>
    private static BezierPath Square() => new()
    {
        position = new(100, 0, 0),
        nodes = [new(), new() { position = new(10, 0, 0) }, new() { position = new(10, 0, 10) }, new() { position = new(0, 0, 10) }],
    };

    [Fact]
    public void Indices_wrap_once()
    {
        var path = Square();

        Assert.Equal([path.nodes[3], path.nodes[0]], [path.GetNode(-1), path.GetNode(4)]);
        // One turn is added or taken off at most: 8 becomes 4, which is still outside the four
        // nodes.
        Assert.Throws<ArgumentOutOfRangeException>(() => path.GetNode(8));
    }

    [Fact]
    public void A_segment_is_shaped_by_the_in_handle_of_its_start_and_the_out_handle_of_its_end()
    {
        var path = Square();
        (path.nodes[0].localAddPositionIn, path.nodes[1].localAddPositionOut) = (new(0, 8, 0), new(0, 0, 16));
        // The two handles that face away from segment 0 get large values, which would show at once
        // if they were used.
        path.nodes[0].localAddPositionOut = path.nodes[1].localAddPositionIn = new Vector3(99);

        // The control points are (0, 8, 0) and (10, 0, 16), each weighing 3/8 at the middle: y is
        // 3, z is 6, and x is 3.75 + 1.25 from the end node.
        Assert.Equal(new Vector3(5, 3, 6), path.GetLocalPoint(0, 0.5f));
        // A time beyond 1 is held at the end of the segment.
        Assert.Equal(new Vector3(10, 0, 0), path.GetLocalPoint(0, 7));
    }

    /// <summary>
    /// The second place lies on a corner, which counts as the start of segment 1 and not as the end
    /// of segment 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 0, 0.5)]
    [InlineData(10, 900, 0, 1, 0)]
    [InlineData(-1, 0, 5, 3, 0.5)]
    public void The_nearest_segment_ignores_height_and_may_be_the_closing_one(float x, float y, float z, int segment, double time)
    {
        Assert.Equal(segment, Square().FindNearlyNodeLocal(new Vector3(x, y, z), out var t));
        Assert.Equal(time, t, precision: 4);
    }

    [Fact]
    public void A_walker_starts_at_the_nearest_point_and_wraps_round()
    {
        var path = Square();
        var walker = path.GetNextPoint(null, new Vector3(-1, 0, 11), 0.25f);
        Assert.Equal(new Vector3(100, 0, 10), walker.position);

        var visited = Enumerable.Range(0, 4).Select(_ => path.GetNextPoint(walker, default, 0.25f)).Select(at => (at.nodeIndex, at.time));

        // From (3, 0) the fourth quarter step reaches the end of the closing segment, given as the
        // start of segment 0.
        Assert.Equal([(3, 0.25f), (3, 0.5f), (3, 0.75f), (0, 0)], visited.ToList());
    }

    [Fact]
    public void The_line_follows_the_node_and_stops_short_of_the_last_point()
    {
        var owner = new Node("Route").Add(new AIPathMonoBeh());
        owner.SetPath(Square());
        owner.Node.Position += Vector3.UnitY;

        var line = owner.GetLinePath(steps: 2);

        // Three segments give two points each, at times 0 and 0.5. The last is thus the middle of
        // the third side, and the closing side is left out.
        Assert.Equal((6, new Vector3(100, 1, 0), new Vector3(105, 1, 10)), (line.Count, line[0], line[^1]));
    }
}
