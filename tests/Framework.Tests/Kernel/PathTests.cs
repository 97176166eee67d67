/*
 * Sends a node along a path of two segments, at two scales, and checks the length, the arrival and
 * the final facing.
 */
namespace Ironvale.Framework.Tests;

public sealed class PathTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_node_follows_the_path_facing_forward_and_passes_a_segment_of_no_length(float scale)
    {
        using var world = new KernelFixture();
        Vector2 middle = new(1.5f, 0),
            end = new(3, 0);
        var path = new Node().AddComponent<DrawPath>();
        // The second segment starts and ends at the same point, so it offers no direction of its
        // own.
        path.bezierPathPoints =
        [
            new()
            {
                startTangent = middle,
                endTangent = middle,
                endPoint = end,
            },
            new()
            {
                startPoint = end,
                startTangent = end,
                endTangent = end,
                endPoint = end,
            },
        ];
        path.OnCreate();

        var (walker, arrivals) = (new Node(), 0);
        path.pointLogic.Play(walker, new Vector2(scale), 1, () => arrivals++);
        Assert.Equal(2.25f * scale, path.pointLogic.GetPathTotalArcLenght());
        // At speed 1 the trip takes as many seconds as the path is long: at scale 2, 4.5 seconds,
        // checked at 4.4.
        world.Run(2.25f * scale - 0.1f);
        Assert.Equal(0, arrivals);
        world.Run(3);

        Assert.Equal((1, end * scale), (arrivals, walker.Position));
        // The node's up axis points along the path, and the empty segment has not turned it.
        Assert.Equal(1, walker.Up.X, 0.001f);
    }
}
